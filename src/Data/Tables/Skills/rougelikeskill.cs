/*
 * Holds the picks as plain table rows, with nothing parsed or indexed in the code here; the
 * derived values are the description in the current language and the icon path, both worked out
 * again at each call.
 */
namespace Everfray.Data;

/// <summary>The temporary skills picked during a challenge run.</summary>
public sealed class rougelikeskillDBModel : AbstractDBModel<rougelikeskillDBModel, rougelikeskillEntity>
{
    public override string AddressableName => "rougelikeskill";
}

/// <summary>A pick; its id is also that of its buff.</summary>
public sealed class rougelikeskillEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public int Maxlevel { get; set; } // picks in one run
    [Column(3)] public int scriptId { get; set; }
    [Column(4)] public int buffArg1 { get; set; }
    [Column(5)] public int buffArg2 { get; set; }
    [Column(6)] public int buffTTime { get; set; } // seconds; 999999 lasts the whole fight
    [Column(7)] public string icon { get; set; } = "";
    [Column(8)] public string skill_action { get; set; } = "";
    [Column(9)] public int battleAction { get; set; }
    [Column(10)] public int battleLog { get; set; }
    [Column(11)] public int damageType { get; set; }
    [Column(12)] public string desc { get; set; } = "";
    [Column(13)] public string descTC { get; set; } = "";
    [Column(14)] public string descEN { get; set; } = "";
    [Column(15)] public string descJP { get; set; } = "";
    [Column(16)] public string descHR { get; set; } = "";

    /// <summary>
    /// The arguments follow the order of LocalizedText, HR before JP, whereas the columns put JP
    /// before HR. All five are strings, so a swap would still compile and would show the wrong
    /// language.
    /// </summary>
    public LocalizedText Descriptions => new(desc, descTC, descEN, descHR, descJP);

    public string GetItemDesc() => Descriptions.Current;

    public string GetUrl() => $"{SysBasicCfg.SkillIconPath}/{icon}";
}
