/*
 * Resolves the three text cells of a drop-group row into lists of items, equipment and runes when
 * the row is initialised. One shared helper fills each list and asks that list's own table whether
 * an id exists, so Init here depends on the item, equipment and rune tables answering lookups at
 * that moment. Smelting rules read only the Items list.
 */
namespace Everfray.Data;

/// <summary>Drop groups: what a draw may give.</summary>
public sealed class DropCfgDBModel : AbstractDBModel<DropCfgDBModel, DropCfgEntity>
{
    public override string AddressableName => "DropCfg";
}

/// <summary>A drop group. Ids without a row in their table are left out of its lists.</summary>
public sealed class DropCfgEntity : AbstractEntity
{
    [Column(1)] public string ItemDrop { get; set; } = "";
    [Column(2)] public string EquipDrop { get; set; } = "";
    [Column(3)] public string FuwenDrop { get; set; } = "";

    public List<MonsterDropItem> Items { get; private set; } = [];
    public List<MonsterDropItem> Equips { get; private set; } = [];
    public List<MonsterDropItem> FuWens { get; private set; } = [];

    public override void Init()
    {
        Items = Drops(ItemDrop, MonsterDropItemTypeEnum.Item, itemCfgDBModel.Instance.Get);
        Equips = Drops(EquipDrop, MonsterDropItemTypeEnum.Equip, equipCfgDBModel.Instance.Get);
        FuWens = Drops(FuwenDrop, MonsterDropItemTypeEnum.FuWen, fuwenDBModel.Instance.Get);
    }

    /// <summary>
    /// The lookup comes in as a delegate, so one body serves three tables. An id for which it
    /// returns null is dropped, and if no pair is left the list is empty, in which case a smelting
    /// roll on the group draws nothing.
    /// </summary>
    private static List<MonsterDropItem> Drops(string cell, MonsterDropItemTypeEnum type, Func<int, AbstractEntity?> find) =>
    [
        .. ListCell.Pairs(cell)
            .Where(drop => find(drop.Id) is not null)
            .Select(drop => new MonsterDropItem { Id = drop.Id, Count = drop.Count, MonsterDropItemType = type }),
    ];
}
