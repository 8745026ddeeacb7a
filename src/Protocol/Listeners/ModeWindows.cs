namespace Everfray.Protocol;

/// <summary>The world-boss window.</summary>
public interface IWorldBossWindow
{
    void Flush();

    void ClosePanel();
}

/// <summary>The pop-up after a world-boss fight.</summary>
public interface IWorldBossResultWindow
{
    /// <summary>The rank counts from 1, and is -1 for a player who is not in the ranking.</summary>
    void OpenPanel(int rank, long dmg, Dictionary<int, int> killRewards, List<SyncData> datas);
}

/// <summary>The quest window.</summary>
public interface IQuestWindow
{
    void Flush();
}

/// <summary>The tower window.</summary>
public interface IPaTaWindow
{
    void Flush();
}

/// <summary>The skill pick of a challenge run.</summary>
public interface IHeroMapSkillPick
{
    /// <summary>Counts a redraw and draws a new choice.</summary>
    void FlushSkill();
}

/// <summary>The arena window.</summary>
public interface IPVPWindow
{
    void Flush();
}

/// <summary>The rankings window.</summary>
public interface IRankListWindow
{
    void Flush();
}

/// <summary>The shop.</summary>
public interface IShopWindow
{
    void Flush();
}

/// <summary>The black market.</summary>
public interface IHeiShiShopWindow
{
    void Flush();
}

/// <summary>The mailbox.</summary>
public interface IMailListWindow
{
    void Fush();
}

/// <summary>The companion's skill window.</summary>
public interface IShuiChongSkillWindow
{
    /// <summary>Ends the automatic level-up.</summary>
    bool isAutoUpStop { get; set; }

    /// <summary>Redraws and marks the skill that went up; -1 for none.</summary>
    void Flush(int upSkillId);
}
