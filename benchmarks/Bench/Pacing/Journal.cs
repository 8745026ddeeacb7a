/*
 * Follows one play-through and prints its milestones, regular standings and closing figures. Kills
 * and deaths are counted from the packets sent to the game server, while levels are noticed when
 * Observe is called after a game step. Times are those of the game's clock since construction. The
 * NetworkDispatcher must exist before a journal is made, as the constructor subscribes to it.
 */
using Everfray.Net;

namespace Everfray.Bench;

/// <summary>
/// Prints a play-through. The figures are "name: value" lines; the indented notes between them are for whoever tunes the tables.
/// </summary>
internal sealed class Journal
{
    public const int LevelsPerNote = 5;

    /// <summary>
    /// IsNote tells notes by this prefix and PacingBench drops them, so a figure must not start
    /// with it.
    /// </summary>
    private const string Indent = "  ";
    private static readonly int[] Milestones = [2, 10, 30, 50, 80, 101];

    private readonly TestGame game;
    private readonly string hero;
    private readonly DateTimeOffset start;
    /// <summary>
    /// The last level dealt with, which trails the hero's until Observe catches up.
    /// </summary>
    private int level = 1;
    private int kills;
    private int deaths;
    /// <summary>
    /// The totals at the last standing, so that the next one covers only the stretch since then.
    /// </summary>
    private (TimeSpan Time, int Kills, int Deaths) lastNote;

    public Journal(TestGame game, string hero)
    {
        (this.game, this.hero, start) = (game, hero, game.Clock.GetUtcNow());
        NetworkDispatcher.Instance!.SendingToGameServer += Count;
    }

    public TimeSpan Played => game.Clock.GetUtcNow() - start;

    public static bool IsNote(string line) => line.StartsWith(Indent, StringComparison.Ordinal);

    public string Since(TimeSpan moment) => $"{(Played - moment).TotalSeconds:F0} s";

    public void Note(string text) => Console.WriteLine($"{Indent}{Show(Played)}, level {level}: {text}");

    public void Observe()
    {
        // Goes up one level at a time, so a jump from 9 to 11 still reports level 10.
        while (level < UserData.Player.getLevel())
        {
            if (Milestones.Contains(++level))
                Report.Line($"{hero} reaches level {level}", Show(Played));
            if (level % LevelsPerNote == 0)
                NoteStanding();
        }
    }

    public void Close(bool canBeReborn)
    {
        NoteStanding();
        Report.Line($"{hero} can pay for a rebirth", canBeReborn ? Show(Played) : $"not after {Show(Played)}");
        // A fight ends in a kill or a death: 3 deaths and 597 kills give 3000 / 600 = 5.0.
        Report.Line($"{hero} deaths in 1000 fights", $"{1000.0 * deaths / (kills + deaths):F1}");
    }

    /// <summary>
    /// The unit changes at two hours: 119 minutes shows as 119.0 min, 120 as 2.0 h.
    /// </summary>
    private static string Show(TimeSpan time) => time.TotalHours >= 2 ? $"{time.TotalHours:F1} h" : $"{time.TotalMinutes:F1} min";

    private void NoteStanding()
    {
        var (player, data) = (UserData.Player, UserData.Player.playerData);
        // Without a kill the divisor is 1, and the whole stretch is shown; 600 s with 20 kills
        // gives 30.0.
        double pace = (Played - lastNote.Time).TotalSeconds / Math.Max(1, kills - lastNote.Kills);
        // An empty part counts as 0, and the values are joined without a separator.
        var qualities = Enumerable.Range(1, RoleEntity.PartCount).Select(part => data.GetWornEquip(part, 0)?.Row!.quality ?? 0);
        Note($"stage {player.State.curBattleMap}, power {player.calcFightValue()}, {pace:F1} s a kill, "
            + $"{deaths - lastNote.Deaths} deaths, gear {string.Concat(qualities)} +{player.Role.LowestEnhanceLevel}, "
            + $"skills {string.Join('/', data.SkillEntities.Select(skill => skill.SkillLevel))}, "
            + $"{player.getCoin()} coins, {player.getGold()} diamonds");
        // Set after the note, which needs the old totals for its differences.
        lastNote = (Played, kills, deaths);
    }

    private void Count(KtNwkPacket packet)
    {
        var id = (NetProtocol)packet.GetPacketID();
        kills += id == NetProtocol.EVENT_MGS_KILL ? 1 : 0;
        deaths += id == NetProtocol.EVENT_MGS_DEAD ? 1 : 0;
    }
}
