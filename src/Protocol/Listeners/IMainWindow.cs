namespace Everfray.Protocol;

/// <summary>The main screen.</summary>
public interface IMainWindow
{
    /// <summary>A boss summon waits for its outcome.</summary>
    bool IsKillBoss { get; set; }

    void FlushSkill();

    void FlushMap();

    void FlushHeroMap();

    void FlushWorldBoss();

    void ShowWorlBossDmgPnael();

    void FlushSystemInfo(List<InfoItem> infos);
}
