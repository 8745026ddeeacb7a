/*
 * Serves two kinds of cell, told apart by isSelected. A slot cell shows the gem chosen for it, and
 * a click selects the slot; a bag cell shows one of the gems that fit the selected slot, and a
 * click puts that gem there. The choice itself lives in the window, so a click changes it and then
 * asks the window to redraw. A bag cell takes no gem until Flush has set its id and count.
 */
namespace Everfray.UI;

/// <summary>A cell of the gem page: one of the six slots, or an owned gem that fits the selected slot.</summary>
public sealed class UIBaoShiItem
{
    private readonly UIFuWenPanel window;
    private readonly Widget cell;
    private readonly Controller controller;
    private readonly Picture icon;
    private readonly Label count;
    private readonly Label name;
    private readonly Label chance;
    private readonly Widget selectFrame;
    private readonly int index;

    /// <summary>The cell is a slot, which holds a chosen gem.</summary>
    private readonly bool isSelected;

    public UIBaoShiItem(UIFuWenPanel window, Widget cell, int index, bool isSelected)
    {
        (this.window, this.cell, this.index, this.isSelected) = (window, cell, index, isSelected);
        controller = cell.Controller();
        icon = cell.Picture("宝石");
        count = cell.Label("数量");
        name = cell.Label("name");
        chance = cell.Label("chance");
        selectFrame = cell.Child("选择框");
        cell.Clicked += OnClick;
    }

    /// <summary>
    /// Set by Flush for a bag cell; a slot cell leaves it at 0.
    /// </summary>
    public int itemId { get; private set; }

    /// <summary>The pieces that are not in a slot yet.</summary>
    public long itemCount { get; private set; }

    private IReadOnlyList<int> FittingGems => GemRules.FittingGems(UserData.Player.State, window.BaoShiSelectId);

    public void Flush()
    {
        selectFrame.Visible = isSelected && index == window.BaoShiSelectId;
        if (isSelected)
        {
            controller.SelectedIndex = UserData.Player.State.BaoShiSlot[index];
            ShowGem(window.BaoShiSelectIds[index]);
            return;
        }

        // An index past the end of the list gives 0, which hides the cell: with 3 fitting gems,
        // the cells from index 3 on vanish.
        itemId = FittingGems.ElementAtOrDefault(index);
        // A negative number of free gems counts as 0, which dims the icon and stops a click from
        // placing the gem.
        itemCount = Math.Max(0, window.FreeGems(itemId));
        cell.Visible = itemId != 0;
        count.Text = cell.Visible ? $"X{itemCount}" : "";
        icon.Alpha = itemCount > 0 ? 1 : 0.4f;
        ShowGem(itemId);
    }

    /// <summary>
    /// A gem must have a free piece and still fit the slot selected now, since the cell may show an
    /// id drawn earlier. It replaces whatever the slot held.
    /// </summary>
    public void OnClick()
    {
        if (isSelected)
            window.BaoShiSelectId = index;
        else if (itemCount > 0 && FittingGems.Contains(itemId))
            window.BaoShiSelectIds[window.BaoShiSelectId] = itemId;
        window.FlsuhBaoShi();
    }

    private void ShowGem(int id)
    {
        var gem = itemCfgDBModel.Instance.Get(id);
        icon.Url = gem?.GetUrl() ?? "";
        name.Show(gem?.GetItemName() ?? "", Quality.ColorOf(gem?.quality ?? Quality.Plain));
        // Asks for the chance of this gem alone, so it is the gem's own figure and not that of the
        // whole choice.
        chance.Text = gem is null ? "" : $"+{Rates.Percent(GemRules.Chance([id]))}";
    }
}
