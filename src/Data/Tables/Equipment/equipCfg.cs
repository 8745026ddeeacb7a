/*
 * Maps the equipment table to rows, each with its base attributes and a pool of re-roll lines by
 * profession. Init parses the attribute cell, then resolves the group numbers in Baptize through
 * equipBaptizeCfgDBModel and spreads their rows over the professions with the two Add methods.
 * That makes this table depend on equipBaptizeCfg, whose groups must be available when Init runs.
 * The remaining methods answer questions about a filled row, such as its names and who may wear
 * it.
 */
namespace Everfray.Data;

/// <summary>Every piece of equipment.</summary>
public sealed class equipCfgDBModel : AbstractDBModel<equipCfgDBModel, equipCfgEntity>
{
    public override string AddressableName => "equipCfg";
}

/// <summary>A piece of equipment.</summary>
public sealed class equipCfgEntity : AbstractEntity
{
    [Column(1)] public int isOpen { get; set; }
    [Column(2)] public string name { get; set; } = "";
    [Column(3)] public string nameTC { get; set; } = "";
    [Column(4)] public string nameEN { get; set; } = "";
    [Column(5)] public string nameHR { get; set; } = "";
    [Column(6)] public string nameJP { get; set; } = "";
    [Column(7)] public string icon { get; set; } = "";
    [Column(8)] public int part { get; set; } // a Const.equipPart
    [Column(9)] public int quality { get; set; }
    [Column(10)] public int level { get; set; }
    [Column(11)] public int profession { get; set; } // 0 for all
    [Column(12)] public int sellPrice { get; set; }
    [Column(13)] public int smeltGain { get; set; }
    [Column(14)] public int forgeSmeltNeed { get; set; }
    [Column(15)] public int washCoinCost { get; set; }
    [Column(16)] public int washStoneCost { get; set; }
    [Column(17)] public string equipAttr { get; set; } = "";
    [Column(18)] public int Perfect { get; set; } // the highest possible sum of the three random values
    [Column(19)] public string Baptize { get; set; } = ""; // groups of equipBaptizeCfg

    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    public Dictionary<Const.attr, EquipCfg.AttrValue> BaseAttr { get; } = [];

    /// <summary>The re-roll pool of each profession.</summary>
    public Dictionary<int, List<equipBaptizeCfgEntity>> dic { get; } = [];

    /// <summary>How many re-roll lines the piece carries.</summary>
    public int AddAttCount => Math.Clamp(quality - 1, 0, 4);

    /// <summary>
    /// Empty text, not null, for a part that has no name in the dictionary.
    /// </summary>
    public string partName => GameCons.PartNameDic.GetValueOrDefault(part, "");

    public override void Init()
    {
        // Both maps are kept for the life of the row, so they are emptied first; otherwise a
        // second Init would make AddOnce throw on the first attribute and would double the pool.
        BaseAttr.Clear();
        foreach (var value in ListCell.Attributes(equipAttr))
            BaseAttr.AddOnce(value.Attribute, value);
        dic.Clear();
        // A group number without rows throws a FormatException out of GetGroup.
        foreach (int group in ListCell.Ints(Baptize))
            equipBaptizeCfgDBModel.Instance.GetGroup(group).ForEach(Add);
    }

    /// <summary>
    /// Files a line under the professions that may roll it: ProLimit 0 puts the same row object
    /// into the pool of each profession, while ProLimit 2 puts it into pool 2 alone.
    /// </summary>
    public void Add(equipBaptizeCfgEntity item)
    {
        foreach (int job in item.ProLimit == 0 ? SysBasicCfg.Professions : [item.ProLimit])
            Add(job, item);
    }

    /// <summary>
    /// Creates the profession's list on first use. Repeats are not filtered, so a line added twice
    /// stands in the pool twice.
    /// </summary>
    public void Add(int job, equipBaptizeCfgEntity item) => dic.GetOrAdd(job).Add(item);

    public string GetUrl() => $"{GameCons.EquipIconPath.GetValueOrDefault(part)}/{icon}";

    public string GetEquipName() => Names.Current;

    /// <summary>
    /// For a limited piece whose profession has no name, the bare number is shown; an unlimited
    /// piece takes the GetJobName route.
    /// </summary>
    public string GetProfessionLimiName() => profession == 0 ? GetJobName() : Texts.Profession(profession) ?? $"{profession}";

    /// <summary>
    /// Falls back to text 529 when the profession has no name of its own.
    /// </summary>
    public string GetJobName() => Texts.Profession(profession) ?? Texts.Get(529);

    public bool checkProfession(int prof) => profession == 0 || profession == prof;

    public int getLevel() => level;

    public int getPart() => part;

    public int getQuality() => quality;

    public int getSellPrice() => sellPrice;

    public int getSmeltGain() => smeltGain;

    public int getForgeSmeltNeed() => forgeSmeltNeed;

    public int getWashCoinCost() => washCoinCost;

    /// <summary>
    /// Hands out the row's own dictionary, not a copy, so a caller that changes it changes the
    /// design data for everyone.
    /// </summary>
    public Dictionary<Const.attr, EquipCfg.AttrValue> getBaseAttr() => BaseAttr;
}
