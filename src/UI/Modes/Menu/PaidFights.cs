namespace Everfray.UI;

/// <summary>An arena or world-boss fight has been paid for, and would bring nothing if another replaced it.</summary>
internal static class PaidFights
{
    private const int InArenaText = 415;
    private const int InWorldBossFightText = 575;

    /// <summary>Whether one is running, which the player is then told.</summary>
    public static bool Refuse() => RefuseDuringWorldBoss() || RefuseDuring(BattleType.battleType.BATTLE_PVP_ARENA, InArenaText);

    public static bool RefuseDuringWorldBoss() => RefuseDuring(BattleType.battleType.BATTLE_PVE_WORLD_BOSS, InWorldBossFightText);

    private static bool RefuseDuring(BattleType.battleType kind, int text)
    {
        bool isRunning = GameManage.Instance?.battleType == kind;
        if (isRunning)
            MessageExtension.DisplayMessage(Texts.Get(text));
        return isRunning;
    }
}
