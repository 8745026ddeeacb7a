namespace Everfray.Battle.Tests;

/// <summary>Takes the main screen's place where a fight runs without windows: it steps the clock and shows nothing.</summary>
public sealed class BlankScreen : Component, IBattleScreen
{
    private readonly BattleClock clock;

    public BlankScreen() => clock = new BattleClock(this);

    public bool IsKillBoss { get; set; }

    public void FlushMapInfo() { }

    public void FlushBuff() { }

    public void UnShowWorlBossDmgPnael() { }

    public void FlushBeforeFirstTick() { }

    public void TickBeforeBuffs() { }

    public void TickAfterBuffs() { }

    public bool ShowOfflineAward(OfflineAward award) => false;

    public void ShowTimeLeft(int seconds) { }

    protected override void OnCreate() => Provide<IBattleScreen>(this);

    protected override void OnFrame() => clock.Step();
}
