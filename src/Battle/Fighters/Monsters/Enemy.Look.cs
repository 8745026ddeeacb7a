/*
 * Shows a monster's HP, heals and clips, and tells the attack timer when an attack is over.
 * last_animation_play remembers the running clip, so OnEndAnimation can tell an attack, which must
 * clear is_attacking, from a hit. lastHp holds the HP last drawn, and OnFrame redraws the bar when
 * the role's HP differs.
 */
namespace Everfray.Battle;

public abstract partial class Enemy
{
    private const float HealJitter = 0.5f;

    private string last_animation_play = "";
    private long lastHp;

    /// <summary>A monster that is in the middle of its own attack does not flinch.</summary>
    public void DoHit(long damage)
    {
        if (enemyData is null)
        {
            LogHelper.LogError("enemy  DoHit  enemyBattleRole == null ");
            return;
        }

        FillHpBar(enemyData);
        // A hit clip would overwrite last_animation_play, and the end of the clip would then not
        // clear is_attacking.
        if (!is_attacking)
            HitState();
    }

    public void DoRecoverHp(float hp_value, Vector2 position)
    {
        // Zero or less shows nothing; 12.5 shows as "+ 12.50".
        if (hp_value > 0)
            Game.InitHpNumber(position, $"+{hp_value: 0.00}");
    }

    public void DoRecoverHp(float hp_value) =>
        DoRecoverHp(hp_value, GetPositionRender() + new Vector2(0, VisualRandom.Range(-HealJitter, HealJitter)));

    private void InitHpBar()
    {
        body.HpBar.DoFill(1, is_use_animation: false);
        body.HpBar.Enable();
    }

    private void FillHpBar(BattleRole role)
    {
        lastHp = role.hp;
        body.HpBar.DoFill(role.HpShare, is_use_animation: true);
    }

    // The attack and hit clips return to the idle clip by themselves.
    private void IdleState() => last_animation_play = "";

    private void HitState()
    {
        if (!Fight.IsArena)
            PlayAnimation(ClipNames.Hit);
        DoFlash();
    }

    private void PlayAnimation(string animation_name)
    {
        last_animation_play = animation_name;
        body.Animation.PlayAnimation(ClipPlayer.Hash(animation_name), 0);
    }

    private void OnEndAnimation()
    {
        if (last_animation_play == ClipNames.Attack)
            OnCompletedAttack();
        else
            IdleState();
    }

    /// <summary>
    /// Also called by AttackState when the hero is already dead, to free the timer without a clip.
    /// </summary>
    private void OnCompletedAttack()
    {
        is_attacking = false;
        IdleState();
    }
}
