namespace Everfray.UI;

/// <summary>A reward of a tower floor.</summary>
internal sealed class UIPaTaItem(Widget obj) : RewardCell(obj)
{
    public void show(int itemId, int count) => Show(itemId, count);
}
