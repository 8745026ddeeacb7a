namespace Everfray.UI;

/// <summary>Tells what an item that something costs is.</summary>
internal static class ItemTip
{
    public static void Show(int itemId)
    {
        if (itemCfgDBModel.Instance.Get(itemId) is { } item)
            UITanChuang1Panel.Instance?.OpenPanel(item.GetItemName(), item.GetItemDesc(), TianChuangEnumType.Tips);
    }
}
