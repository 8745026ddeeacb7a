namespace Everfray.Battle;

/// <summary>
/// The heartbeat of the fight, stepped by the main screen once a frame: the fight clock, the once-per-second tick,
/// the time limits and the automatic boss summon.
/// </summary>
public sealed class BattleClock(IBattleScreen screen)
{
    private const double TickSeconds = 1;

    /// <summary>The offline earnings wait until the first fight is on the screen.</summary>
    private const int OfflineAwardMilliseconds = 100;

    /// <summary>Some 23 days: the fight starts anew before its clock wraps round, after which no skill would be ready.</summary>
    private const int LongestFight = 2_000_000_000;

    private readonly AutoBossSummon bossSummon = new(screen);
    private int day = FrameClock.LocalNow.DayOfYear;
    private double timeDelay = TickSeconds;
    private bool hasTicked;

    public void Step()
    {
        if (GameManage.Instance is not { } game)
            return;
        WatchTheDay();
        if (!hasTicked)
            screen.FlushBeforeFirstTick();
        timeDelay -= FrameClock.Delta;
        if (timeDelay < 0)
            Tick(game);

        game.BattleRound += Fight.FrameMilliseconds;
        if (game.BattleRound > LongestFight)
            game.RefreshGame(is_use_animation: false);
        if (game.BattleRound > OfflineAwardMilliseconds && UserData.Instance.offlineAward is { } award
            && screen.ShowOfflineAward(award))
        {
            UserData.Instance.offlineAward = null;
        }

        if (game.TimeLimit is { } limit)
            screen.ShowTimeLeft((limit - game.BattleRound) / 1000);
        if (!game.EndIfOutOfTime(is_use_animation: false))
            bossSummon.Step(game);
    }

    private void Tick(GameManage game)
    {
        (hasTicked, timeDelay) = (true, TickSeconds);
        screen.TickBeforeBuffs();
        game.enemy?.DoBuff();
        game.pvpPlayer?.DoBuff();
        game.player?.DoBuff();
        screen.TickAfterBuffs();
    }

    // The daily counters start again at midnight.
    private void WatchTheDay()
    {
        int today = FrameClock.LocalNow.DayOfYear;
        if (today == day)
            return;
        day = today;
        NetworkDispatcher.Instance?.onGetShopBuyInfo();
        NetworkDispatcher.Instance?.onGetState();
        NetworkDispatcher.Instance?.onGetHeChengInfo();
    }
}
