namespace Everfray.Battle;

/// <summary>What the rules ask about the running fight. Without a battle manager it is a normal one at time 0.</summary>
internal static class Fight
{
    public static bool IsArena => GameManage.Instance?.battleType == BATTLE_PVP_ARENA;

    public static bool IsChallenge => GameManage.Instance?.battleType == BATTLE_PVE_HeroMap;

    public static bool IsWorldBoss => GameManage.Instance?.battleType == BATTLE_PVE_WORLD_BOSS;

    public static int Now => GameManage.Instance?.BattleRound ?? 0;

    /// <summary>The frame time in whole milliseconds: the unit of the fight clock and of buff times.</summary>
    public static int FrameMilliseconds => (int)(FrameClock.Delta * 1000);

    public static IBattleScreen? Screen => Services.Find<IBattleScreen>();
}
