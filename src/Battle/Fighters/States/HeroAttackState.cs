using static Everfray.Core.AudioEnums.SoundId;

namespace Everfray.Battle;

/// <summary>A hero attacks once in each loop of its attack clip, which plays the faster the more speed the hero has.</summary>
public abstract class HeroAttackState(Hero hero) : ClipState
{
    protected override int ClipKey => param.GetAnimationAttackKey();

    public override void Start()
    {
        hero.OpenAttack();

        // A passive may have killed the target already, and the hero is walking on.
        if (hero.IsRetired || machine.GetCurrentState() != this)
            return;
        Animation.OnStartAnimation += PlaySound;
        Animation.OnActionAnimation += HitBox;
        Animation.OnEndAnimation += hero.AfterSwing;
        base.Start();
        SetSpeed();
    }

    public override void End()
    {
        Animation.OnStartAnimation -= PlaySound;
        Animation.OnActionAnimation -= HitBox;
        Animation.OnEndAnimation -= hero.AfterSwing;
        Animation.SetSpeed(1);
    }

    private void SetSpeed()
    {
        if (hero.playerBattleRole is { } role)
            Animation.SetSpeed(1 / Cooldowns.SpeedFactor(role));
    }

    private void PlaySound() => SoundManagerExtension.PlayAudioSound(hero.gamePlayer?.getProf() switch
    {
        SysBasicCfg.SheShou => Fx_HuoQiang_Attack,
        SysBasicCfg.FaShi => Fx_FaShi_Attack,
        _ => Fx_Sword_Woosh,
    });

    private void HitBox()
    {
        try
        {
            SetSpeed();
            hero.AttackState();
        }
        catch (Exception error)
        {
            LogHelper.LogError($"HitBox  {error}");
            WrenException.catchException(error);
        }
    }
}
