/*
 * Draws one RuneSlot into the lower half of the rune page. Show picks the page by whether the slot
 * holds a rune and whether that rune has a next level, then fills the attribute lines and the
 * prices from what the player owns at that moment. Nothing here redraws on its own, so Show has to
 * be called again after a change. ShowNeed is static because the advancing pop-up writes its price
 * with it too.
 */
namespace Everfray.UI;

/// <summary>The lower half of the rune page: what the selected rune gives now and next, and what each work on it costs.</summary>
internal sealed class RuneDetails(Widget page)
{
    private const int SlotText = 1610;
    private const int EmptyPage = 0;
    private const int GrowingPage = 1;
    private const int TopPage = 2;

    private readonly Controller state = page.Controller("rune");
    private readonly Label heading = page.Label("slot");
    private readonly Label boost = page.Label("加成数量");
    private readonly RuneLines current = new(page.List("属性1"));
    private readonly RuneLines next = new(page.List("属性2"));
    private readonly Label inkCost = page.Label("消耗数量");
    private readonly Label resetCost = page.Label("reset-price");
    private readonly Label rerollCost = page.Label("洗练消耗数量");
    private readonly Widget rerollItem = page.Child("洗练道具");
    private readonly Picture advanceItem = page.Picture("advance-price/物品");
    private readonly Label advanceCost = page.Label("advance-price/amount");
    private readonly Widget levelUp = page.Child("升级按钮");
    private readonly Widget reroll = page.Child("铭文洗练按钮");
    private readonly Widget advance = page.Child("进阶按钮");

    public void Show(RuneSlot slot)
    {
        // False for an empty slot as well, so this one flag can guard both the next lines and the
        // level-up button.
        bool hasNext = slot.Rune is not null && RuneRules.HasNextLevel(slot.Rune, slot.Level);
        state.SelectedIndex = slot.Rune is null ? EmptyPage : hasNext ? GrowingPage : TopPage;
        heading.Text = Texts.Format(SlotText, slot.Index + 1);
        boost.Text = slot.BoostLine;
        current.Show(slot.Lines(slot.Level));
        next.Show(hasNext ? slot.Lines(slot.Level + 1) : []);
        (levelUp.Enabled, advance.Enabled) = (hasNext, slot.Rune is not null);

        resetCost.ShowCost($"{RuneRules.ResetPrice}", UserData.Player.getGold() >= RuneRules.ResetPrice);
        // An empty slot has no ink price: null makes ShowNeed write an empty text.
        ShowNeed(inkCost, SysBasicCfg.MoShuiId, slot.Rune is null ? null : RuneRules.InkCost(slot.Rune, slot.Level));
        // The material follows from the slot's index, not from its rune, so it is drawn for an
        // empty slot too; only the button is off then.
        advanceItem.ShowItem(RuneRules.AdvanceItemId(slot.Index));
        ShowNeed(advanceCost, RuneRules.AdvanceItemId(slot.Index), RuneRules.AdvanceItemCount);
        ShowReroll(slot.Rune);
    }

    /// <summary>Writes "needed/owned", or nothing when there is no price.</summary>
    public static void ShowNeed(Label label, int itemId, int? need)
    {
        ulong owned = UserData.Player.playerData.GetItemCount(itemId);
        // A missing price counts as a need of 0, which is met by any owned count. A need of 5 with
        // 3 owned gives "5/3" and false; owning exactly 5 gives true.
        label.ShowCost(need is null ? "" : $"{need}/{owned}", owned >= (ulong)(need ?? 0));
    }

    private void ShowReroll(fuwenEntity? rune)
    {
        // Rerolling needs a rune whose cost item id is above 0 and is found in the item table.
        // Failing either, the button is off, the item is hidden and the price is blank.
        var item = rune is { ResetCostItemId: > 0 } ? itemCfgDBModel.Instance.Get(rune.ResetCostItemId) : null;
        reroll.Enabled = rerollItem.Visible = item is not null;
        rerollItem.Picture("物品").Url = item?.GetUrl() ?? "";
        ShowNeed(rerollCost, item?.Id ?? 0, item is null ? null : rune?.ResetCostItemCount);
    }
}
