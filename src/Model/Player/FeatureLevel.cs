namespace Everfray.Model;

/// <summary>The role level from which each feature is open.</summary>
public static class FeatureLevel
{
    public const int Runes = 30;
    public const int Tower = 30;
    public const int WorldBoss = 35;
    public const int Smelting = 40;
    public const int Accessories = 40;
    public const int Gems = 45;
    public const int Casting = 50;
    public const int Challenge = 50;

    /// <summary>The level that a rebirth goes back to; only a hero above it can be reborn.</summary>
    public const int Rebirth = 100;

    public static int Companion => SysBasicCfg.随从开放等级;
}
