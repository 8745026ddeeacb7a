namespace Everfray.Model;

/// <summary>What the arena allows.</summary>
public static class ArenaRules
{
    private const int FreeFightsSetting = 3;
    private const int DefaultFreeFights = 10;

    /// <summary>The fights of a day that take no ticket.</summary>
    public static int FreeFights =>
        GlobalCfgDBModel.Instance.GetByType(FreeFightsSetting) is [var row, ..] ? int.Parse(row.ArgValue) : DefaultFreeFights;
}
