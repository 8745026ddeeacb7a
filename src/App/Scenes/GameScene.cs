namespace Everfray.App;

/// <summary>The game itself: the fight, the windows around it and the heartbeat.</summary>
internal static class GameScene
{
    public static void Build()
    {
        Spawn.Object(new AdvertScreen(RewardedVideoKit.Instance!));
        Spawn.Object(new CommonHeartTick());
        BattleScene.Create();
        GameWindows.Create();
    }
}
