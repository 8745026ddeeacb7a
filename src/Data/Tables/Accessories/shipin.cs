/*
 * Maps the accessory table to rows and turns their attribute cells into lookups by profession. The
 * column properties are filled first, then Init parses the three attribute cells through Line, so
 * BaseAttr1 to BaseAttr3 are empty until Init has run. The LocalizedText properties are built from
 * the name and label columns on each access, and the GetShiPin methods return their current text.
 */
using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>Accessories.</summary>
public sealed class shipinDBModel : AbstractDBModel<shipinDBModel, shipinEntity>
{
    public override string AddressableName => "shipin";
}

/// <summary>An accessory: three attribute lines, and three values for its effect skill.</summary>
public sealed class shipinEntity : AbstractEntity
{
    /// <summary>
    /// Columns start at 1 because the inherited Id takes column 0. RowReader needs the numbers to
    /// stay free of gaps and duplicates across the class.
    /// </summary>
    [Column(1)] public string Name { get; set; } = "";
    [Column(2)] public string NameTC { get; set; } = "";
    [Column(3)] public string NameEN { get; set; } = "";
    [Column(4)] public string NameHR { get; set; } = "";
    [Column(5)] public string NameJP { get; set; } = "";
    [Column(6)] public string Attr1 { get; set; } = "";
    [Column(7)] public string Attr2 { get; set; } = "";
    [Column(8)] public string Attr3 { get; set; } = "";
    [Column(9)] public int EffecArg1 { get; set; }
    [Column(10)] public string EffecArg1DanWei { get; set; } = ""; // the unit; with "%" the value is in 1/100
    [Column(11)] public string EffecArg1Desc { get; set; } = "";
    [Column(12)] public string EffecArg1DescTC { get; set; } = "";
    [Column(13)] public string EffecArg1DescEN { get; set; } = "";
    [Column(14)] public string EffecArg1DescJP { get; set; } = "";
    [Column(15)] public string EffecArg1DescHR { get; set; } = "";
    [Column(16)] public int EffecArg2 { get; set; }
    [Column(17)] public string EffecArg2DanWei { get; set; } = "";
    [Column(18)] public string EffecArg2Desc { get; set; } = "";
    [Column(19)] public string EffecArg2DescTC { get; set; } = "";
    [Column(20)] public string EffecArg2DescEN { get; set; } = "";
    [Column(21)] public string EffecArg2DescJP { get; set; } = "";
    [Column(22)] public string EffecArg2DescHR { get; set; } = "";
    /// <summary>
    /// The third effect is laid out differently from the first two: its unit comes after the
    /// labels, in column 29, not straight after the value.
    /// </summary>
    [Column(23)] public int EffecArg3 { get; set; }
    [Column(24)] public string EffecArg3Desc { get; set; } = "";
    [Column(25)] public string EffecArg3DescTC { get; set; } = "";
    [Column(26)] public string EffecArg3DescEN { get; set; } = "";
    [Column(27)] public string EffecArg3DescJP { get; set; } = "";
    [Column(28)] public string EffecArg3DescHR { get; set; } = "";
    [Column(29)] public string EffecArg3DanWei { get; set; } = "";
    [Column(30)] public int skill { get; set; }
    [Column(31)] public int shipinlevel { get; set; } // its rows in shipinLevel and shipinLevelcost
    [Column(32)] public string Icon { get; set; } = "";

    public LocalizedText Names => new(Name, NameTC, NameEN, NameHR, NameJP);
    /// <summary>
    /// The label columns hold JP before HR, while LocalizedText is given HR before JP, as in Names.
    /// Copying the column order here would swap the two languages.
    /// </summary>
    public LocalizedText Effect1Labels =>
        new(EffecArg1Desc, EffecArg1DescTC, EffecArg1DescEN, EffecArg1DescHR, EffecArg1DescJP);
    public LocalizedText Effect2Labels =>
        new(EffecArg2Desc, EffecArg2DescTC, EffecArg2DescEN, EffecArg2DescHR, EffecArg2DescJP);
    public LocalizedText Effect3Labels =>
        new(EffecArg3Desc, EffecArg3DescTC, EffecArg3DescEN, EffecArg3DescHR, EffecArg3DescJP);

    // What each line gives, by profession.
    public Dictionary<int, Dictionary<attr, EquipCfg.AttrValue>> BaseAttr1 { get; private set; } = [];
    public Dictionary<int, Dictionary<attr, EquipCfg.AttrValue>> BaseAttr2 { get; private set; } = [];
    public Dictionary<int, Dictionary<attr, EquipCfg.AttrValue>> BaseAttr3 { get; private set; } = [];

    /// <summary>
    /// Replaces all three maps with new ones, so running it again does not trip over entries from
    /// the last run.
    /// </summary>
    public override void Init() => (BaseAttr1, BaseAttr2, BaseAttr3) = (Line(Attr1), Line(Attr2), Line(Attr3));

    public string GetShiPinName() => Names.Current;

    public string GetShiPinEffecArg1Desc() => Effect1Labels.Current;

    public string GetShiPinEffecArg2Desc() => Effect2Labels.Current;

    public string GetShiPinEffecArg3Desc() => Effect3Labels.Current;

    /// <summary>
    /// Builds one attribute line as profession, then attribute, then value. If a cell lists X and
    /// Y, and Serves accepts X for profession 1 only, profession 1 gets both and the others just Y.
    /// </summary>
    private static Dictionary<int, Dictionary<attr, EquipCfg.AttrValue>> Line(string cell)
    {
        Dictionary<int, Dictionary<attr, EquipCfg.AttrValue>> line = [];
        // An empty cell gives a map without profession keys, whereas a filled cell gives each
        // profession an entry, even an empty one. Callers must therefore allow for a missing key.
        if (cell.Length == 0)
            return line;
        foreach (int job in SysBasicCfg.Professions)
        {
            line[job] = [];
            // Filtering comes before AddOnce, so an attribute listed twice throws a
            // FormatException only if it serves one of the professions.
            foreach (var value in ListCell.Attributes(cell).Where(value => AttributePairs.Serves(value.Attribute, job)))
                line[job].AddOnce(value.Attribute, value);
        }
        return line;
    }
}
