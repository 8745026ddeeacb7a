using static Everfray.Data.Const;

namespace Everfray.Data;

/// <summary>The attributes that come as a minimum and a maximum: each profession's attack, and defence.</summary>
public static class AttributePairs
{
    /// <summary>The name of the pair that a minimum opens; null for any other attribute.</summary>
    public static string? Label(attr minimum) => minimum switch
    {
        attr.MinKanJi => Texts.Get(59),
        attr.MinSheJi => Texts.Get(60),
        attr.MinFaShu => Texts.Get(61),
        attr.MinDef => Texts.Get(62),
        _ => null,
    };

    public static attr Maximum(attr minimum) => minimum + 1;

    /// <summary>False for another profession's attack.</summary>
    public static bool Serves(attr id, int profession) => id switch
    {
        attr.MinKanJi or attr.MaxKanJi => profession == SysBasicCfg.ZhanShi,
        attr.MinSheJi or attr.MaxSheJi => profession == SysBasicCfg.SheShou,
        attr.MinFaShu or attr.MaxFaShu => profession == SysBasicCfg.FaShi,
        _ => true,
    };
}
