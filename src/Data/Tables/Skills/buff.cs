namespace Everfray.Data;

/// <summary>Buffs and debuffs. One without a row is never attached.</summary>
public sealed class buffDBModel : AbstractDBModel<buffDBModel, buffEntity>
{
    public override string AddressableName => "buff";
}

/// <summary>A buff; its id is a <see cref="Const.buff"/>.</summary>
public sealed class buffEntity : AbstractEntity
{
    [Column(1)] public string name { get; set; } = "";
    [Column(2)] public int type { get; set; }
    [Column(3)] public int gain { get; set; }
    [Column(4)] public string desc { get; set; } = "";
    [Column(5)] public string icon { get; set; } = "";
    [Column(6)] public int effectType { get; set; }
    [Column(7)] public int actionTime { get; set; }
    [Column(8)] public int visible { get; set; }

    public string GetUrl() => $"{SysBasicCfg.SkillIconPath}/{icon}";
}
