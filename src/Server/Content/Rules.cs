/*
 * Groups the server's tunable numbers into one nested record for each part of the game, so that a
 * handler takes just its own group. ServerContent reads the whole tree from rules.json on first
 * use and keeps it. Goods maps an item id to a 64-bit count.
 */
using Goods = System.Collections.Generic.Dictionary<int, long>;

namespace Everfray.Server;

/// <summary>The numbers that only the server knows. Each is explained where it is set, in server/rules.json.</summary>
internal sealed record Rules(
    Rules.StartNumbers Start,
    Dictionary<string, Goods> GiftCodes,
    Rules.WorldLevelNumbers WorldLevel,
    Rules.OfflineNumbers Offline,
    Rules.AdvertNumbers Adverts,
    Rules.EquipmentNumbers Equipment,
    Rules.SmithNumbers Smith,
    Rules.RuneNumbers Runes,
    Rules.GemNumbers Gems,
    Rules.RebirthNumbers Rebirth,
    Rules.ArenaNumbers Arena,
    Rules.WorldBossNumbers WorldBoss,
    Rules.RivalNumbers Rivals)
{
    /// <summary>
    /// WelcomeMail counts in 32 bits, unlike Items, because it becomes the goods of the letter sent
    /// when a character is created.
    /// </summary>
    public sealed record StartNumbers(Goods Items, int[] WornParts, Dictionary<int, int> WelcomeMail);

    public sealed record WorldLevelNumbers(int PerDay, int Top);

    /// <summary>
    /// LeastSeconds divides play from absence: BeginRequest counts a silence of that length or more
    /// as time away, and Pace leaves such an interval out of its measure.
    /// </summary>
    public sealed record OfflineNumbers(
        int LeastSeconds, double DefaultSecondsPerKill, double LeastSecondsPerKill, int KillsPerBoss);

    public sealed record AdvertNumbers(int Gold, int BoostPercent, int BoostMinutes);

    public sealed record EquipmentNumbers(int RandomLineChance, StrengthBand[] Strengths);

    public sealed record StrengthBand(int Weight, Spread Strength);

    public sealed record SmithNumbers(
        Dictionary<int, int> QualityWeights, int GuaranteedQuality, int OwnProfessionChance,
        int PointsPerRefresh, int PointsPerQuality);

    public sealed record RuneNumbers(Spread AdvanceGain, int AdvanceCap);

    public sealed record GemNumbers(int TopLevel);

    public sealed record RebirthNumbers(Spread FirstRate, Spread GainPerTry);

    public sealed record ArenaNumbers(int[] PlacesAbove, int WinHonour, int HonourPerPlace, int LossHonour);

    public sealed record WorldBossNumbers(
        int LifeMinutes, int RespawnMinutes, int Rivals, int OpeningStrikes, int BlowCapPerPower);

    /// <summary>
    /// Names are also closed to players: ReadFreeName refuses them in any casing.
    /// </summary>
    public sealed record RivalNumbers(int LowestLevel, int HighestLevel, string[] Names);
}
