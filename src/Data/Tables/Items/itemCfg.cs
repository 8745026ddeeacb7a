/*
 * Describes stackable items, indexes them by type, and prepares the text that lists what a pack
 * contains. The table groups its rows once they are initialised through the base class, and type
 * lookups read that index. Each row builds its pack text by looking up names in the equipment
 * table and in this same table, so loading a pack depends on both of them.
 */
namespace Everfray.Data;

/// <summary>Everything that stacks: materials, potions, packs, runes, battle items and the currencies.</summary>
public sealed class itemCfgDBModel : AbstractDBModel<itemCfgDBModel, itemCfgEntity>
{
    public override string AddressableName => "itemCfg";

    public Dictionary<int, List<itemCfgEntity>> dic { get; private set; } = [];

    /// <summary>
    /// A known type returns the very list held in the index, so a caller that changes it changes
    /// the table for everyone. An unknown type gives a new empty list, never null.
    /// </summary>
    public List<itemCfgEntity> getItemCfgByType(int type) => dic.GetValueOrDefault(type) ?? [];

    protected override void Init()
    {
        base.Init();
        // The key is the raw number from the column, so a caller that holds an ItemType has to
        // cast it to int.
        dic = GroupBy(row => row.itemType);
    }
}

/// <summary>An item.</summary>
public sealed class itemCfgEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public string desc { get; set; } = "";
    [Column(3)] public int itemType { get; set; } // an ItemType
    [Column(4)] public int quality { get; set; }
    [Column(5)] public int value1 { get; set; } // potion: HP restored
    [Column(6)] public int value2 { get; set; } // potion: cool-down in seconds
    [Column(7)] public int value3 { get; set; } // potion: HP restored, in 1/10000 of the maximum
    [Column(8)] public int levelLimit { get; set; }
    [Column(9)] public int profLimit { get; set; }
    [Column(10)] public int price { get; set; }
    [Column(11)] public int needItem { get; set; }
    [Column(12)] public string containItem { get; set; } = "";
    [Column(13)] public string containEquip { get; set; } = "";
    [Column(14)] public string RandomdropItems { get; set; } = "";
    [Column(15)] public string dropItems { get; set; } = "";
    [Column(16)] public string icon { get; set; } = "";
    [Column(17)] public int url { get; set; }
    [Column(18)] public string DropLimit { get; set; } = "";
    [Column(19)] public string nameTC { get; set; } = "";
    [Column(20)] public string nameEN { get; set; } = "";
    [Column(21)] public string nameHR { get; set; } = "";
    [Column(22)] public string nameJP { get; set; } = "";
    [Column(23)] public string descTC { get; set; } = "";
    [Column(24)] public string descEN { get; set; } = "";
    [Column(25)] public string descHR { get; set; } = "";
    [Column(26)] public string descJP { get; set; } = "";

    /// <summary>
    /// Built on each read from the name columns, so it needs no Init and works on rows that are not
    /// initialised yet.
    /// </summary>
    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    public LocalizedText Descriptions => new(desc, descTC, descEN, descHR, descJP);
    public RoleAttribute attribute { get; } = new();

    /// <summary>The fixed contents of a pack, in the language of the start; "" when anything is left to chance.</summary>
    public string RewardStr { get; private set; } = "";

    public override void Init() => ClientInit();

    public void ClientInit()
    {
        attribute.clear();
        List<string> contents = [];
        // An id without a row stops the load with an exception that names the id and the table,
        // instead of leaving a gap in the text.
        foreach (var (id, count) in ListCell.Pairs(containEquip))
            contents.Add($"{equipCfgDBModel.Instance.Get(id)?.GetEquipName() ?? throw Missing("equipCfg", id)}X{count}");
        // This asks the table that the row itself belongs to, so rows must be findable by id
        // before Init runs on them; otherwise a pack naming a row that is not findable yet would
        // throw. Only the name columns of the other row are read, so it need not be initialised.
        foreach (var (id, count) in ListCell.Pairs(containItem))
            contents.Add($"{itemCfgDBModel.Instance.Get(id)?.GetItemName() ?? throw Missing("itemCfg", id)}X{count}");
        // One sword and two potions give "SwordX1,PotionX2", equipment first. The check comes
        // after the loops, so a pack with random contents still has its fixed ids verified, even
        // though its text is "".
        RewardStr = RandomdropItems.Length > 0 || dropItems.Length > 0 ? "" : string.Join(',', contents);
    }

    public string GetUrl() => $"{SysBasicCfg.ItemIconPath}/{icon}";

    public string GetItemName() => Names.Current;

    public string GetItemDesc() => Descriptions.Current;

    public int getType() => itemType;

    public RoleAttribute getAttribute() => attribute;

    public bool checkValid() => true;

    /// <summary>
    /// Returns the exception rather than throwing it, so that it can stand in a throw expression
    /// after the null check.
    /// </summary>
    private static FormatException Missing(string table, int id) => new($"The pack holds {id}, which has no row in {table}.");
}
