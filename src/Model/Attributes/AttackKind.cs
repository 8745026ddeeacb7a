using static Everfray.Data.Const;

namespace Everfray.Model;

/// <summary>The attributes that make up one profession's attack.</summary>
/// <param name="Rate">The percentage bonus on the range.</param>
/// <param name="Line">The re-roll line that raises both ends of the range.</param>
public sealed record AttackKind(int Profession, AttributeRange Range, attr Rate, attr Line)
{
    public static IReadOnlyList<AttackKind> All { get; } =
    [
        new(SysBasicCfg.ZhanShi, AttributeRange.Melee, attr.KanJiAdd, attr.Kanji),
        new(SysBasicCfg.SheShou, AttributeRange.Ranged, attr.SheJiAdd, attr.Sheji),
        new(SysBasicCfg.FaShi, AttributeRange.Magic, attr.FaShuAdd, attr.Fashu),
    ];

    public static AttackKind? Of(int profession) => All.FirstOrDefault(kind => kind.Profession == profession);

    /// <summary>Marks a line that does nothing for a hero of this job with the profession it is for.</summary>
    public string TagFor(int job) => job == Profession ? "" : $"({Texts.Profession(Profession)})";
}
