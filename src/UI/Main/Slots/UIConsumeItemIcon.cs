/*
 * Supplies ItemSlot with the chosen or default HP potion, whose value2 is its cool-down in
 * seconds.
 */
namespace Everfray.UI;

/// <summary>The HP potion chosen in the settings.</summary>
internal sealed class UIConsumeItemIcon(Widget obj) : ItemSlot(obj, CoolingDownText)
{
    protected override int itemId => ChosenItem(SettingKey.HpPotionItem, StateEntity.DefaultHpPotionId);

    protected override int Cooldown => itemCfgDBModel.Instance.Get(itemId)?.value2 * 1000 ?? 0;

    protected override DateTime UsedAt => UserData.Instance.HpItemUseTime;
}
