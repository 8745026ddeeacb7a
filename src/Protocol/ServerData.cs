namespace Everfray.Protocol;

/// <summary>What the server has told of the world beyond the player. Replies fill it whether or not a window shows it.</summary>
public static class ServerData
{
    static ServerData() => RunState.OnReset(() =>
    {
        (Worldlevel, mails, Dmgs, WorldBossMapItemDatas) = (0, [], [], []);
        (RankList, PVPList, PaTaList, ArenaOpponents) = ([], [], [], []);
    });

    public static int Worldlevel { get; set; }

    public static List<MailInst> mails { get; set; } = [];

    /// <summary>The damage ranking of the world-boss fight under way.</summary>
    public static List<SyncData> Dmgs { get; private set; } = [];

    /// <summary>The latest state of each world boss, by map id.</summary>
    public static Dictionary<int, WorldBossResult> WorldBossMapItemDatas { get; private set; } = [];

    /// <summary>The ranking by fight value.</summary>
    public static List<RankItem> RankList { get; private set; } = [];

    /// <summary>The arena ranking.</summary>
    public static List<RankItem> PVPList { get; private set; } = [];

    /// <summary>The tower ranking.</summary>
    public static List<RankItem> PaTaList { get; private set; } = [];

    public static List<RankItem> ArenaOpponents { get; private set; } = [];
}
