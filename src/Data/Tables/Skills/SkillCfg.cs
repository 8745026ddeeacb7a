namespace Everfray.Data;

/// <summary>The skills of heroes, companions, accessories and monsters.</summary>
public sealed class SkillCfgDBModel : AbstractDBModel<SkillCfgDBModel, SkillCfgEntity>
{
    public override string AddressableName => "SkillCfg";
}

/// <summary>A skill. Its script carries it out and fills the placeholders of its description.</summary>
public sealed class SkillCfgEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public int profLimit { get; set; } // 0 for all professions
    [Column(3)] public int LockLimit { get; set; } // the level at which it is learned
    [Column(4)] public int SkillExpRate { get; set; }
    [Column(5)] public int Type { get; set; } // 2 passive, 3 triggered, 4 a companion's manual skill, otherwise active
    [Column(6)] public int cool { get; set; } // seconds for an active skill, milliseconds for a triggered one
    [Column(7)] public int scriptId { get; set; }
    [Column(8)] public string desc { get; set; } = "";
    [Column(9)] public int skillArg1 { get; set; }
    [Column(10)] public string icon { get; set; } = "";
    [Column(11)] public string skill_action { get; set; } = ""; // the animation state
    [Column(12)] public int battleAction { get; set; } // a passive follows: 1 every action, 0 a normal attack, else that skill
    [Column(13)] public int battleLog { get; set; }
    [Column(14)] public int damageType { get; set; }
    [Column(15)] public string nameTC { get; set; } = "";
    [Column(16)] public string nameEN { get; set; } = "";
    [Column(17)] public string nameHR { get; set; } = "";
    [Column(18)] public string nameJP { get; set; } = "";
    [Column(19)] public string descTC { get; set; } = "";
    [Column(20)] public string descEN { get; set; } = "";
    [Column(21)] public string descHR { get; set; } = "";
    [Column(22)] public string descJP { get; set; } = "";

    public LocalizedText Names => new(name, nameTC, nameEN, nameHR, nameJP);
    public LocalizedText Descriptions => new(desc, descTC, descEN, descHR, descJP);

    public string GetSkillName() => Names.Current;

    public string GetSkillDesc() => Descriptions.Current;

    public string GetUrl() => $"{SysBasicCfg.SkillIconPath}/{icon}";

    public int getProfLimit() => profLimit;

    public int getCool() => cool;

    public int getScriptId() => scriptId;

    public int getDamageType() => damageType;
}
