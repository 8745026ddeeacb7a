/*
 * Fills the gem page from the player's state and the gems now chosen. The constructor looks up the
 * widgets and joins the slot cells and the bag cells in one array. Show then rewrites the page;
 * the choice and the old levels come from its caller and are not kept, so it can be called again
 * after each change.
 */
namespace Everfray.UI;

/// <summary>Draws the gem page: the levels won, the slots with their chance, and the gems for the selected slot.</summary>
internal sealed class GemBoard
{
    private const int DamageText = 69;
    private const int DefenceText = 70;
    private const int BagCells = 8;
    /// <summary>
    /// The full length of the bar: a rate of 2500 fills a quarter of it.
    /// </summary>
    private const int Certain = 10000;

    private readonly Label damage;
    private readonly Label defence;
    private readonly Label level;
    private readonly Label refreshPrice;
    private readonly ProgressBar chance;
    private readonly Widget levelUp;
    private readonly UIBaoShiItem[] cells;

    public GemBoard(Widget page, UIFuWenPanel window)
    {
        damage = page.Label("固定攻击");
        defence = page.Label("固定防御");
        level = page.Label("级别");
        refreshPrice = page.Label("消耗数量");
        chance = page.Child<ProgressBar>("进度条");
        levelUp = page.Child("升级按钮");
        chance.Max = Certain;
        cells =
        [
            .. page.List("宝石列表").Fill(StateEntity.GemSlots, (cell, i) => new UIBaoShiItem(window, cell, i, isSelected: true)),
            .. page.List("随机物品").Fill(BagCells, (cell, i) => new UIBaoShiItem(window, cell, i, isSelected: false)),
        ];
    }

    public void Show(int[] chosen, int oldDmgLv, int oldDefLv)
    {
        var state = UserData.Player.State;
        damage.Text = Line(DamageText, state.BaoShiDmgLv, oldDmgLv);
        defence.Text = Line(DefenceText, state.BaoShiDefLv, oldDefLv);
        level.Text = $"Lv.{state.BaoShiDmgLv + state.BaoShiDefLv}";
        int price = GemRules.RefreshPrice(state);
        refreshPrice.ShowCost($"{price}", UserData.Player.getGold() >= (ulong)price);
        int rate = GemRules.Chance(chosen);
        (chance.Value, chance.Label("title").Text) = (rate, Rates.Percent(rate));
        // The cells read the choice from the window themselves; the array passed in serves the
        // rate and the button.
        foreach (var cell in cells)
            cell.Flush();
        // A 0 marks a slot without a gem, so one empty slot keeps the button off.
        levelUp.Enabled = !chosen.Contains(0);
    }

    /// <summary>
    /// With level 5 and old level 3, the line shows five times ValuePerLevel and then the gain of
    /// twice that value. An equal or higher old level adds no gain.
    /// </summary>
    private static string Line(int nameText, int level, int oldLevel) =>
        $"{Texts.Get(nameText)}:{level * GemRules.ValuePerLevel}"
        + (oldLevel < level ? $"(+{(level - oldLevel) * GemRules.ValuePerLevel})" : "");
}
