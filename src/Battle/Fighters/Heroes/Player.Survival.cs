/*
 * Turns damage already taken by the hero's role into a flash, a death report where HP is gone and
 * a fresh HP bar, and outside the arena drinks HP potions automatically on the tick.
 */
namespace Everfray.Battle;

public sealed partial class Player
{
    /// <summary>
    /// Set by the first Die and cleared by Register, so each new role can report one death.
    /// </summary>
    private bool isSubmitDead;

    public override void DoHit(long damage)
    {
        DoFlash();
        if (Game.EndIfOutOfTime(is_use_animation: true))
            return;
        try
        {
            if (IsEmptyHp())
                Die();
        }
        catch (Exception error)
        {
            LogHelper.LogError(error);
        }

        // Reached even when the death handling throws, so the bar still shows the loss.
        UpDataHpBar();
    }

    public override void DoBuff()
    {
        base.DoBuff();
        if (!Fight.IsArena && playerBattleRole is { } role && role.isAlive())
            DrinkWhenLow(role);
    }

    private static void DrinkWhenLow(BattleRole role)
    {
        var state = UserData.Player.State;
        // HP is compared in percent: 300 of 1000 gives 30, so the hero drinks only if the scaled
        // threshold is above 30.
        if (!state.IsSettingOn(SettingKey.AutoHpPotion)
            || role.hp * 100f / role.maxHp >= state.GetSetting(SettingKey.HpPotionThreshold) * SettingKey.HpPotionPercentPerStep
            || itemCfgDBModel.Instance.Get(state.GetSetting(SettingKey.HpPotionItem)) is not { } potion
            || !Cooldowns.HasPassed(UserData.Instance.HpItemUseTime, potion.value2 * 1000))
        {
            return;
        }

        UserData.Instance.HpItemUseTime = FrameClock.LocalNow;
        NetworkDispatcher.Instance?.onUseItem(potion.Id, NetworkDispatcher.QuickUse);
    }

    // Once a life, however many blows find the hero dead.
    private void Die()
    {
        SwitchState(PlayerState.DIE);
        if (isSubmitDead)
            return;
        isSubmitDead = true;
        NetworkDispatcher.Instance?.SubmitDead();
        Game.OnHeroDeath();
    }
}
