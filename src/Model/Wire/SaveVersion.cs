namespace Everfray.Model;

/// <summary>
/// The first save version that stores each addition to the records. Versions look like dates but are compared as plain
/// numbers. Readers know only the latest layout, which is also the one on the wire.
/// </summary>
public static class SaveVersion
{
    public const int MonsterKills = 20231010;
    public const int ArenaFights = 20231011;
    public const int Cards = 20231015;
    public const int Blacksmith = 20231017;
    public const int BossKills = 20231023;
    public const int OfflineLoot = 20231023;
    public const int BoostCards = 20231024;
    public const int Runes = 20231029;
    public const int Tower = 20231029;
    public const int ForgedFlag = 20231029;
    public const int RuneSlots = 20231031;
    public const int AutoSummon = 20231035;
    public const int Accessories = 20231105;
    public const int BlackMarket = 20231105;
    public const int RuneLock = 20231203;
    public const int Casting = 20231212;
    public const int Challenges = 20231216;
    public const int Plans = 20231223;
    public const int WideGains = 20240107;
    public const int RuneAdvance = 20240201;
    public const int Gems = 20240206;
    public const int Rebirth = 20240217;
    public const int FullRebirthRate = 20240226;
    public const int Titles = 20240230;
    public const int Companion = 20240319;
    public const int Latest = int.MaxValue;
}
