/*
 * Runs the arena opponent, which fights by contact and clip like the player's hero but has no step
 * that walks on after a swing. Meet stores the hero, a later frame enters the attack state, and
 * each loop of the clip calls AttackState. When its own HP is gone, DoHit ends the fight as a win
 * for the player.
 */
namespace Everfray.Battle;

/// <summary>The other player's hero in an arena fight. It attacks until the battle manager ends the fight.</summary>
public sealed class Player2(HeroBody body) : Hero(body, isOwnSide: false)
{
    private Player? enemy;

    public enum PlayerState
    {
        IDLE2,
        ATTACK2,
        WALK2,
        DIE2,
    }

    protected override bool HasTarget => enemy is not null;

    public Player? GetTargetEnemy() => enemy;

    public override void RemoveEnemy() => enemy = null;

    public void SwitchState(PlayerState state)
    {
        if (state == PlayerState.IDLE2)
            Enter<PlayerIdle2>();
        else if (state == PlayerState.ATTACK2)
            Enter<PlayerAttack2>();
        else if (state == PlayerState.WALK2)
            Enter<PlayerMove2>();
        else if (state == PlayerState.DIE2)
            Enter<PlayerDie2>();
    }

    public override void DoHit(long damage)
    {
        DoFlash();
        try
        {
            // Needs no once-only flag, since a second PvpEnd does nothing.
            if (IsEmptyHp())
                Game.PvpEnd(isWin: true);
        }
        catch (Exception error)
        {
            LogHelper.LogError(error);
        }

        UpDataHpBar();
    }

    public override void DoPassSkill(BattleRole role, int skillId)
    {
        // OpenAttack runs the passives without looking at the target, so a dead hero is ruled out
        // here.
        if (Foe?.isAlive() == true)
            base.DoPassSkill(role, skillId);
    }

    internal override void AttackState()
    {
        if (enemy?.IsEmptyHp() == false)
            AttackUnlessHeld();
    }

    protected override IState<PartyMember>[] CreateStates() =>
        [new PlayerIdle2(), new PlayerMove2(), new PlayerAttack2(this), new PlayerDie2()];

    protected override void EnterIdle() => SwitchState(PlayerState.IDLE2);

    protected override void EnterAttack() => SwitchState(PlayerState.ATTACK2);

    /// <summary>
    /// isOwn is ignored: this role is the one that Player reads as Foe.
    /// </summary>
    protected override void Register(BattleRole role, bool isOwn) => Game.enemyBattleRole = role;

    protected override void Meet(SceneObject other)
    {
        // Without a Player among the parents, the earlier target and flag stay.
        if (other.GetInParents<Player>() is { } hero)
            (enemy, is_waiting_enemy) = (hero, true);
    }
}
