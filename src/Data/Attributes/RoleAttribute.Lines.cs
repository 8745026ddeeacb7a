using static Everfray.Data.Const;

namespace Everfray.Data;

// The lines that the character and companion windows show.
public sealed partial class RoleAttribute
{
    private static readonly attr[] ShownInOrder =
    [
        attr.MinKanJi, attr.MinSheJi, attr.MinFaShu, attr.MinDef, attr.HP, attr.Speed, attr.CritRate, attr.Hit, attr.Dodge,
        attr.Resilience, attr.FixedDmg, attr.FixedDef, attr.CirtDamage, attr.KanJiAdd, attr.SheJiAdd, attr.FaShuAdd,
        attr.DEFIncrease, attr.DmgReduce, attr.Hpadd, attr.Expadd, attr.Coinadd, attr.Suckblood,
    ];

    /// <summary>A line for each attribute in the set that matters to the profession.</summary>
    public List<string> GetShowList(int job) =>
        [.. ShownInOrder.Where(id => containsAttr(id) && AttributePairs.Serves(id, job)).Select(Line)];

    /// <summary>The first line of a companion: its own main attribute.</summary>
    public string GetShuiChongAtt1(int index) => index switch
    {
        0 => FlatLine(attr.智力),
        1 => FlatLine(attr.力量),
        2 => FlatLine(attr.治疗),
        _ => "",
    };

    /// <summary>The second line, which is the same for every companion.</summary>
    public string GetShuiChongAtt2(int index) => FlatLine(attr.技能冷却);

    private string Line(attr id) => id switch
    {
        _ when AttributePairs.Label(id) is { } label => $"{label}:{getValue(id)} - {getValue(AttributePairs.Maximum(id))}",
        attr.HP or attr.Speed or attr.FixedDmg or attr.FixedDef or attr.Suckblood => FlatLine(id),
        _ => $"{SysBasicCfg.GetAttrType(id)}:{getValue(id) * 0.01f:F2}%",
    };

    private string FlatLine(attr id) => $"{SysBasicCfg.GetAttrType(id)}:{getValue(id)}";
}
