namespace Everfray.Battle;

/// <summary>The main screen as the fight sees it. Its provider also steps the <see cref="BattleClock"/> each frame.</summary>
public interface IBattleScreen
{
    /// <summary>A boss summon waits for its outcome.</summary>
    bool IsKillBoss { get; }

    /// <summary>Redraws the line that names the map and the monster.</summary>
    void FlushMapInfo();

    /// <summary>Redraws both buff bars. A companion asks for this in every frame, so it must be cheap.</summary>
    void FlushBuff();

    /// <summary>Hides the world boss's damage ranking.</summary>
    void UnShowWorlBossDmgPnael();

    /// <summary>Each frame until the first tick, so that the records show at once.</summary>
    void FlushBeforeFirstTick();

    /// <summary>Before the tick's buffs act: potion cells, mail poll, experience, skills, quests, maps, buff bars.</summary>
    void TickBeforeBuffs();

    /// <summary>After the tick's buffs have acted: boss timers, cards, battle items, companion slot, mail dot.</summary>
    void TickAfterBuffs();

    /// <summary>Opens the offline earnings; false while there is no window for them.</summary>
    bool ShowOfflineAward(OfflineAward award);

    /// <summary>Each frame of a fight with a time limit.</summary>
    void ShowTimeLeft(int seconds);
}
