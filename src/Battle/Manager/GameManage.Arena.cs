namespace Everfray.Battle;

public sealed partial class GameManage
{
    /// <summary>The opponent of the running arena fight has been placed.</summary>
    public bool isInitPvp { get; set; }

    // The tower's and the arena's results carry these two lists; the fight writes nothing into them.
    public List<BattelLog> MyBattelLogs { get; } = [];

    public List<BattelLog> EnemyBattelLogs { get; } = [];

    /// <summary>The highest attack that the player's side has struck with, sent with an arena result.</summary>
    public int MaxAtk { get; set; }

    /// <summary>The highest HP that the player's side has struck with, sent with an arena result.</summary>
    public int MaxHp { get; set; }

    /// <summary>Ends the arena fight and reports it. A second call does nothing.</summary>
    public void PvpEnd(bool isWin)
    {
        if (battleType != BATTLE_PVP_ARENA)
            return;
        RemoveFx();
        isInitPvp = false;
        ReturnToMap(is_use_animation: true);
        NetworkDispatcher.Instance?.EndPVPBattleRequest(UserData.Instance.PVPGamePlayer.getId(), isWin, MaxAtk, MaxHp);
    }

    internal void RecordPeaks(int attack, int hp) => (MaxAtk, MaxHp) = (Math.Max(MaxAtk, attack), Math.Max(MaxHp, hp));

    // Asking for another arena fight clears the flag while this one's opponent still stands.
    private void PlaceOpponentOnce()
    {
        if (isInitPvp || pvpPlayer is not null)
            return;
        InitPVPPlayer(StagePoints.Opponent);
        InitPVPPlayerSC(StagePoints.OpponentCompanion);
        isInitPvp = true;
    }
}
