namespace Everfray.Model;

/// <summary>What casting an equipment part costs, and when the part steps up instead.</summary>
public static class CastingRules
{
    public const int CastsPerLevel = 10;

    public static duanzaolevelEntity? Level(ZhuZhaoEntity casting) => duanzaolevelDBModel.Instance.Get(casting.Lv);

    /// <summary>Null when the part or its casting level has no row.</summary>
    public static (int Coins, int MaterialId, int MaterialCount)? Cost(int part, ZhuZhaoEntity casting) =>
        duanzaoDBModel.Instance.Get(part) is { } material && Level(casting) is { } level
            ? (level.Gold, material.needitem, level.neednum)
            : null;

    public static int CastsLeft(ZhuZhaoEntity casting) => Math.Max(0, CastsPerLevel - casting.count);

    /// <summary>Whether the part is done with its level: by reaching the level's rate, or by using up the casts.</summary>
    public static bool CanStepUp(ZhuZhaoEntity casting) =>
        casting.rate >= Level(casting)?.leveluplimit || CastsLeft(casting) == 0;
}
