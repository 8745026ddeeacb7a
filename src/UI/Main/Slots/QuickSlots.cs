namespace Everfray.UI;

/// <summary>The strip under the fight: the HP potion, the two battle items and the companion's skill.</summary>
internal sealed class QuickSlots(Widget screen)
{
    private const int BattleItemSlots = 2;

    private readonly UIConsumeItemIcon potion = new(screen.Child("道具框"));
    private readonly BattleItem[] battleItem_Cell =
        screen.List("战斗道具").Fill(BattleItemSlots, (cell, index) => new BattleItem(cell, index));
    private readonly SuiChongShoudongSkill suiChongShoudongSkill = new(screen.Child("随从手动技能"));

    public void FlushPotions() => potion.Flush();

    /// <summary>Also fires the slots that are ready and set to fire on their own.</summary>
    public void FlushBattleSlots()
    {
        foreach (var slot in battleItem_Cell)
            slot.Flush();
        suiChongShoudongSkill.Flush();
    }
}
