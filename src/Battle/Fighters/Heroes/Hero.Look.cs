/*
 * Holds the visible and audible side of a hero: HP bar and text, heal numbers, title, worn
 * equipment and footsteps. InitLook sets all but the sound from the player's data, and the public
 * methods refresh single parts later. They read the current role or plan and draw it, so change
 * the data first and call them afterwards.
 */
namespace Everfray.Battle;

public abstract partial class Hero
{
    private const float HpBarHideSeconds = 3;
    private const float HealJitter = 0.5f;

    private bool is_hp_bar_enabled;
    private SoundComponent? sound_move;

    public void UpDataHpBar()
    {
        // Without a role there is nothing to show, so an early call is harmless.
        if (playerBattleRole is not { } role)
            return;
        body.HpBar.DoFill(role.HpShare, is_use_animation: true);
        ShowHp(role);
    }

    /// <summary>Floats a heal over the hero; the HP itself is the caller's business.</summary>
    public void DoRecoverHp(float hp_value)
    {
        // Zero and negative amounts show nothing. The random shift, up to 0.5 each way on both
        // axes, spreads numbers that appear together.
        if (hp_value > 0)
            Game.InitHpNumber(GetPositionRender() + new Vector2(Jitter(), Jitter()), BattleTexts.Heal((long)hp_value));
    }

    /// <summary>
    /// Shifts only vertically and prints the amount unrounded: 12.5 appears as "+12.5" after the
    /// prefix, where the other overload passes on 12.
    /// </summary>
    public void DoRecoverHp(string preStr, float hp_value)
    {
        if (hp_value > 0)
            Game.InitHpNumber(GetPositionRender() + new Vector2(0, Jitter()), $"{preStr}+{hp_value}");
    }

    /// <summary>Shows the title above the head; 0 hides it.</summary>
    public void FlushTitel(int id)
    {
        body.SetTitleVisible(id != 0);
        if (id != 0 && TitleCfgDBModel.Instance.Get(id) is { } title)
            body.ShowTitle(title.GetTitleName(), title.GetUrl());
    }

    /// <summary>The equipment worn in the active plan, at index part - 1.</summary>
    public long[] GetEquipIds() => gamePlayer?.Role.GetPlan(gamePlayer.Role.EquipPlanIndex) ?? [];

    /// <summary>
    /// Each of these redraws one part from the active plan; none of them changes what is worn.
    /// </summary>
    public void OnEquipWeapon() => Wear(GearSlot.Weapon);

    public void OnEquipShield() => Wear(GearSlot.Shield);

    public void OnEquipJianjia() => Wear(GearSlot.Jianjia);

    public void OnEquipTop() => Wear(GearSlot.Top);

    public void OnEquipXiongJia() => Wear(GearSlot.XiongJia);

    public void OnEquipXieZhi() => Wear(GearSlot.XieZhi);

    public void OnEquipHuWan() => Wear(GearSlot.HuWan);

    /// <summary>Shows what is worn in all seven parts.</summary>
    public void FlushEquipment()
    {
        foreach (var slot in GearSlot.All)
            Wear(slot);
    }

    /// <summary>
    /// The sound object is made on the first step and reused; stopping before that does nothing.
    /// </summary>
    public void PlayMoveSound() => (sound_move ??= AddFootsteps()).PlaySound(is_loop: true);

    public void StopMoveSound() => sound_move?.StopSound();

    private static float Jitter() => VisualRandom.Range(-HealJitter, HealJitter);

    private SoundComponent AddFootsteps()
    {
        // A child of the hero's own object, so the sound belongs to that hero.
        var audio = new SceneObject("Audio", Owner);
        return audio.Add(new SoundComponent(audio.Add(new AudioSource { Clip = Game.Footsteps })));
    }

    private void InitLook(PlayerData data, BattleRole role)
    {
        ShowHp(role);
        FlushTitel(data.TitleId);
        FlushEquipment();
        // Starts full without animation and hidden, whatever the role's HP is; the text above
        // already shows the real number.
        body.HpBar.DoFill(1, is_use_animation: false);
        body.HpBar.Disable();
    }

    /// <summary>
    /// A killing blow can leave HP below zero: -35 is shown as 0.
    /// </summary>
    private void ShowHp(BattleRole role) => body.HpText.Text = $"{Math.Max(role.hp, 0)}";

    private void Wear(GearSlot slot)
    {
        // An empty part gives a null icon, which is still passed on so that the body hears of the
        // change.
        var worn = gamePlayer?.playerData.GetWornEquip(slot.Part, gamePlayer.Role.EquipPlanIndex);
        body.Wear(slot, worn?.Row?.icon);
    }

    private void KeepHpBarShown()
    {
        if (!is_hp_bar_enabled)
        {
            is_hp_bar_enabled = true;
            body.HpBar.Enable();
            // Brings the bar to the current HP share as it appears, since InitLook left it full.
            UpDataHpBar();
        }
        else if (FrameClock.Delta >= HpBarHideSeconds)
        {
            is_hp_bar_enabled = false;
            body.HpBar.Disable();
        }
    }
}
