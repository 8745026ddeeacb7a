namespace Everfray.Bench;

/// <summary>
/// One hero's life, from creation to the price of a rebirth. The simple player wears what is better, raises skills, enhances,
/// does the quests and moves on; the keen one also uses every other feature. Neither has gift codes or adverts.
/// </summary>
internal static class Playthrough
{
    public const string Command = "play";

    private const string Keen = "keen";
    private const int SavesFromLevel = 92;
    private static readonly TimeSpan BetweenVisits = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Absence = TimeSpan.FromHours(1);

    /// <summary>Twice the time that a rebirth should take.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(96);

    public static Dictionary<string, int> Professions { get; } =
        new() { ["warrior"] = SysBasicCfg.ZhanShi, ["mage"] = SysBasicCfg.FaShi, ["archer"] = SysBasicCfg.SheShou };

    private static bool CanBeReborn =>
        UserData.Player.getLevel() > FeatureLevel.Rebirth && UserData.Player.getCoin() >= SysBasicCfg.ZhuanShengCostCoin;

    /// <param name="args">A profession, then "keen" or a seed, or both.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args)
    {
        string[] seeds = [.. args.Skip(1).Where(arg => arg != Keen).DefaultIfEmpty("1")];
        if (args.Length == 0 || !Professions.ContainsKey(args[0]) || seeds is not [var text] || !int.TryParse(text, out int seed))
        {
            Console.Error.WriteLine($"usage: bench {Command} {string.Join('|', Professions.Keys)} [{Keen}] [SEED]");
            return 1;
        }

        Play(args[0], args.Contains(Keen), seed);
        return 0;
    }

    private static void Play(string profession, bool isKeen, int seed)
    {
        using var game = TestGame.InWorld(Professions[profession], seed: seed);
        var journal = new Journal(game, profession);
        var seat = new Seat(game, journal, SavesFromLevel);
        Habit[] extras = isKeen
            ? [new RuneWork(seat), new Workshop(seat), new Tower(seat), new Contests(seat), new Challenges(seat)]
            : [];
        Habit[] habits = [new Errands(seat), new Wardrobe(seat, isKeen), .. extras, new Training(seat), new Hunting(seat)];
        while (!CanBeReborn && journal.Played < Patience)
        {
            seat.Watch(BetweenVisits);
            foreach (var habit in habits)
                habit.Visit();
        }

        journal.Close(CanBeReborn);
        Report.Line($"{profession} earns while away", $"{100 * AwayShare(game):F0} % of the coins of a game left running");
    }

    /// <summary>The coins of an absence, as a share of those that the hero makes alone in as long a time.</summary>
    private static double AwayShare(TestGame game)
    {
        const int plainClaim = 1;
        ulong start = game.Player.getCoin();
        game.Run(Absence.TotalSeconds);
        ulong leftRunning = game.Player.getCoin();
        game.Restart(Absence);
        NetworkDispatcher.Instance!.LeaveTime2Reward(plainClaim);
        game.Settle();
        return (double)(game.Player.getCoin() - leftRunning) / (leftRunning - start);
    }
}
