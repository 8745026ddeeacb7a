namespace Everfray.UI;

/// <summary>The item of a battle-item slot: an elixir in the first, a device in the second.</summary>
internal sealed class UIConsumeItemIcon2(Widget obj, bool holdsElixir) : ItemSlot(obj, ItemCoolingText)
{
    private const int ItemCoolingText = 410;
    private const int FirstElixirId = 20101;
    private const int FirstDeviceId = 10101;

    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    public int AutoKey => holdsElixir ? SettingKey.AutoBattlePotion : SettingKey.AutoAttackItem;

    protected override int itemId =>
        holdsElixir ? ChosenItem(SettingKey.BattlePotionItem, FirstElixirId) : ChosenItem(SettingKey.AttackItem, FirstDeviceId);

    protected override bool IsUsable => base.IsUsable && Row is not null;

    protected override int Cooldown => (int)((1 - (Haste / 10000f)) * (Row?.CD ?? 0));

    protected override DateTime UsedAt => holdsElixir ? UserData.Instance.YaoJiUseTime : UserData.Instance.GongChengUseTime;

    private attackitemCfgEntity? Row => attackitemCfgDBModel.Instance.Get(itemId);

    /// <summary>One pick of a challenge run shortens the cool-down of devices, in 1/10000.</summary>
    private int Haste => !holdsElixir && GameManage.Instance is { battleType: BattleType.battleType.BATTLE_PVE_HeroMap } game
        ? game.GetHeroBuffArg((int)Pick.QuickItems)
        : 0;

    public override void Flush()
    {
        base.Flush();
        if (CooldownLeft > 0 || !IsUsable || IsInArena || !UserData.Player.State.IsSettingOn(AutoKey))
            return;
        Use();

        // Until the reply starts the real cool-down, the slot looks one second short of ready and so does not ask again.
        var start = FrameClock.LocalNow.AddMilliseconds(-Cooldown) + RetryAfter;
        if (holdsElixir)
            UserData.Instance.YaoJiUseTime = start;
        else
            UserData.Instance.GongChengUseTime = start;
    }
}
