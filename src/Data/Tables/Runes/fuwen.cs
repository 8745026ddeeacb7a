using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>Runes.</summary>
public sealed class fuwenDBModel : AbstractDBModel<fuwenDBModel, fuwenEntity>
{
    public override string AddressableName => "fuwen";
}

/// <summary>The rune that is the item with the same id.</summary>
public sealed class fuwenEntity : AbstractEntity
{
    [Column(1)] public int Fuwen { get; set; }
    [Column(2)] public string Name { get; set; } = "";
    [Column(3)] public string NameTC { get; set; } = "";
    [Column(4)] public string NameEN { get; set; } = "";
    [Column(5)] public string NameHR { get; set; } = "";
    [Column(6)] public string NameJP { get; set; } = "";
    [Column(7)] public string Icon { get; set; } = "";
    [Column(8)] public string ResetFuwen { get; set; } = ""; // the runes that a re-roll can give
    [Column(9)] public string ResetCost { get; set; } = "";
    [Column(10)] public string UpguardCost { get; set; } = "";
    [Column(11)] public int FuWenType { get; set; } // a hero wears one rune of a type
    [Column(12)] public string Effect { get; set; } = ""; // attributes for each level
    [Column(13)] public int leveltype { get; set; } // the curve in fuwenLevel
    [Column(14)] public int Resolve { get; set; } // ink for dismantling
    [Column(15)] public string Rongjie { get; set; } = ""; // the yield of melting

    public LocalizedText Names => new(Name, NameTC, NameEN, NameHR, NameJP);
    public Dictionary<attr, EquipCfg.AttrValue> BaseAttr { get; private set; } = [];
    public Dictionary<int, int> RongJieItems { get; private set; } = [];
    public List<int> ResetFuWenIds { get; private set; } = [];
    public int ResetCostItemId { get; private set; }
    public int ResetCostItemCount { get; private set; }

    /// <summary>The line of one attribute; "" for the halves of an attack or defence pair.</summary>
    public static string GetExtString(int job, attr attrId, int addAttrValue, int lv, int addRate, bool isShowAdd) =>
        new FuWenLines(job, lv, addRate, isShowAdd).Single(attrId, addAttrValue);

    public override void Init()
    {
        (BaseAttr, RongJieItems) = ([], []);
        foreach (var value in ListCell.Attributes(Effect))
        {
            if (BaseAttr.TryAdd(value.Attribute, value))
                continue;
            BaseAttr[value.Attribute].minVal += value.minVal;
            BaseAttr[value.Attribute].maxVal += value.maxVal;
        }
        foreach (var (id, count) in ListCell.Pieces(Rongjie).Select(piece => ListCell.Pair(piece)))
            RongJieItems.AddOnce(id, count);
        ResetFuWenIds = ListCell.Ints(ResetFuwen);
        foreach (string piece in ListCell.Pieces(ResetCost))
            (ResetCostItemId, ResetCostItemCount) = ListCell.Pair(piece);
    }

    public string GetFuWenName() => Names.Current;

    public string GetUrl() => $"{SysBasicCfg.ItemIconPath}/{Icon}";

    public Dictionary<attr, EquipCfg.AttrValue> getBaseAttr() => BaseAttr;

    /// <summary>All lines of the rune at a level, with an extra rate in 1/10000.</summary>
    public List<string> GetExtString(int job, int lv, int addRate, bool isShowAdd)
    {
        var writer = new FuWenLines(job, lv, addRate, isShowAdd);
        return Lines(writer, writer.Range);
    }

    /// <summary>All lines of the rune at a level, each ended by a line break.</summary>
    public string GetShowMess(int job, int lv) =>
        string.Concat(Lines(new FuWenLines(job, lv, 0, false), (label, min, max) => $"{label}:{lv * min}-{lv * max}")
            .Select(line => line + "\n"));

    private List<string> Lines(FuWenLines writer, Func<string, int, int, string> range)
    {
        List<string> lines = [];
        foreach (var (id, value) in BaseAttr)
        {
            if (AttributePairs.Label(id) is { } label)
                lines.Add(range(label, value.minVal, BaseAttr.GetValueOrDefault(AttributePairs.Maximum(id))?.maxVal ?? 0));
            else if (writer.Single(id, value.maxVal) is { Length: > 0 } line)
                lines.Add(line);
        }
        return lines;
    }
}
