/*
 * Holds the titles with their texts and the single attribute bonus that each one grants. Init
 * parses the bonus cell into an attribute and its value, and GetAttr formats that parsed value for
 * display, so it gives the real bonus only after Init has run.
 */
namespace Everfray.Data;

/// <summary>The titles that a player can own.</summary>
public sealed class TitleCfgDBModel : AbstractDBModel<TitleCfgDBModel, TitleCfgEntity>
{
    public override string AddressableName => "TitleCfg";
}

/// <summary>A title and its bonus.</summary>
public sealed class TitleCfgEntity : AbstractEntity
{
    [Column(1)] public int title_type { get; set; } // 999 is listed only when owned
    [Column(2)] public int job { get; set; } // 0 for all professions
    [Column(3)] public string name { get; set; } = "";
    [Column(4)] public string describe { get; set; } = "";
    [Column(5)] public string Attdesc { get; set; } = "";
    [Column(6)] public string Attadd { get; set; } = "";
    [Column(7)] public string icon { get; set; } = "";
    [Column(8)] public int PlayerID { get; set; }
    [Column(9)] public string nameTC { get; set; } = "";
    [Column(10)] public string nameEN { get; set; } = "";
    [Column(11)] public string nameHR { get; set; } = "";
    [Column(12)] public string nameJP { get; set; } = "";
    [Column(13)] public string descTC { get; set; } = "";
    [Column(14)] public string descEN { get; set; } = "";
    [Column(15)] public string descHR { get; set; } = "";
    [Column(16)] public string descJP { get; set; } = "";

    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    /// <summary>
    /// The default text comes from the describe column; the other languages come from the desc
    /// columns.
    /// </summary>
    public LocalizedText Descriptions => new(describe, descTC, descEN, descHR, descJP);
    /// <summary>
    /// Holds an empty value until Init replaces it, so reading it early does not give null.
    /// </summary>
    public EquipCfg.AttrValue attrValue { get; private set; } = new();

    public override void Init() => attrValue = EquipCfg.AttrValue.Parse(Attadd);

    public string GetUrl() => $"{SysBasicCfg.ItemIconPath}/{icon}";

    /// <summary>
    /// The value is in 1/10000, so dividing by 100 gives a percentage: 500 shows as "+5%". The
    /// division is on integers and drops the remainder, so 1250 shows as "+12%".
    /// </summary>
    public string GetAttr() => $"{SysBasicCfg.GetAttrType(attrValue.Attribute)}:+{attrValue.maxVal / 100}%";

    public string GetTitleName() => Names.Current;

    public string GetTitleDesc() => Descriptions.Current;
}
