/*
 * Binds the shared companion routine to the opponent's side, with its own states and its own role
 * slot in the battle manager.
 */
namespace Everfray.Battle;

/// <summary>The arena opponent's companion.</summary>
public sealed class PlayerSC2(CompanionBody body) : Companion(body, isOwnSide: false)
{
    public override void SwitchState(PlayerSCState state)
    {
        // ATTACK and DIE leave the current state as it is. Casting doesn't depend on the state,
        // since the base class tries it in each frame.
        if (state == PlayerSCState.IDLE)
            Enter<PlayerSCIdle2>();
        else if (state == PlayerSCState.WALK)
            Enter<PlayerSCMove2>();
    }

    protected override IState<PartyMember>[] CreateStates() =>
        [new PlayerSCIdle2(), new PlayerSCMove2(), new PlayerSCAttack2(), new PlayerSCDie2()];

    protected override void Register(BattleRole role)
    {
        role.PlayerType = PlayerType.SuiChongPVP;
        Game.playerPVPSCBattleRole = role;
    }
}
