/*
 * Spreads a reward dictionary over cells bound once, matching them by enumeration order.
 */
namespace Everfray.UI;

/// <summary>A fixed run of reward cells. Rewards beyond them are not shown.</summary>
internal sealed class RewardStrip(Widget parent, params (string Cell, string Count)[] names)
{
    private readonly (Widget Obj, RewardCell Cell)[] cells =
        [.. names.Select(name => (parent.Child(name.Cell), new RewardCell(parent.Child(name.Cell), countChild: name.Count)))];

    public void Show(Dictionary<int, int>? rewards)
    {
        foreach (var (index, (obj, cell)) in cells.Index())
        {
            // Past the end, or for null, this yields (0, 0), and the comparison below is then
            // false, which hides the cell.
            var (itemId, count) = rewards?.ElementAtOrDefault(index) ?? default;
            obj.Visible = index < rewards?.Count;
            cell.Show(itemId, count);
        }
    }
}
