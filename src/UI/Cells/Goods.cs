namespace Everfray.UI;

/// <summary>How an item or a piece of equipment is shown. Rewards name both by ids of one range.</summary>
internal sealed record Goods(string Name, string Picture, int Quality)
{
    public static Goods? Find(int id) =>
        itemCfgDBModel.Instance.Get(id) is { } item ? new(item.GetItemName(), item.GetUrl(), item.quality)
        : equipCfgDBModel.Instance.Get(id) is { } equip ? new(equip.GetEquipName(), equip.GetUrl(), equip.quality)
        : null;
}
