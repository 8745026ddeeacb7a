namespace Everfray.Battle;

/// <summary>
/// Stands beside a hero and takes no blows. From the first attack of the player's hero on, it casts in every frame
/// whatever is ready.
/// </summary>
public abstract class Companion(CompanionBody body, bool isOwnSide) : PartyMember(body, isOwnSide)
{
    private readonly CompanionBody body = body;

    public enum PlayerSCState
    {
        IDLE,
        ATTACK,
        WALK,
        DIE,
    }

    public void InitData(GamePlayer gamePlayer)
    {
        var role = gamePlayer.playerData.getBattleRoleSC();
        Adopt(role);
        Register(role);
    }

    public abstract void SwitchState(PlayerSCState state);

    public void AttackState()
    {
        if (playerBattleRole is not { } role)
            return;
        if (Leader is { } hero)
        {
            body.FireTotem.SetActive(hero.checkBuffValid(Buff.FireTotem));
            body.EarthTotem.SetActive(hero.checkBuffValid(Buff.EarthTotem));
        }

        if (Game.player is { is_waiting_enemy: false })
            doSkillAction(role);
    }

    public virtual void doSkillAction(BattleRole role)
    {
        if (Foe?.isAlive() != true)
            return;
        Aim(Ally, Foe);
        int skillId = CastReadySkill(role);
        if (!IsRetired)
            DoPassSkill(role, skillId);
    }

    /// <summary>Hands the new role to the battle manager.</summary>
    protected abstract void Register(BattleRole role);

    protected override void EnterIdle() => SwitchState(PlayerSCState.IDLE);

    protected override void OnFrame()
    {
        base.OnFrame();
        AttackState();
    }
}
