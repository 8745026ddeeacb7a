/*
 * Binds the shared companion routine to the player's side: it supplies the states, stores its role
 * with the battle manager, and looks for a new enemy when there is none to strike.
 */
namespace Everfray.Battle;

/// <summary>The player's companion, which walks and stops with the hero.</summary>
public sealed class PlayerSC(CompanionBody body) : Companion(body, isOwnSide: true)
{
    public override void SwitchState(PlayerSCState state)
    {
        if (state == PlayerSCState.IDLE)
            Enter<PlayerSCIdle>();
        else if (state == PlayerSCState.ATTACK)
            Enter<PlayerSCAttack>();
        else if (state == PlayerSCState.WALK)
            Enter<PlayerSCMove>();
    }

    public override void doSkillAction(BattleRole role)
    {
        // With no living foe the base would just return; this side asks the battle manager to
        // check the enemy instead.
        if (Foe?.isAlive() == true)
            base.doSkillAction(role);
        else
            Game.CheckEnemy();
    }

    protected override IState<PartyMember>[] CreateStates() =>
        [new PlayerSCIdle(), new PlayerSCMove(), new PlayerSCAttack(), new PlayerSCDie()];

    protected override void Register(BattleRole role)
    {
        role.PlayerType = PlayerType.SuiChong;
        // InitData calls this after adopting the role.
        Game.playerSCBattleRole = role;
    }
}
