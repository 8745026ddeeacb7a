/*
 * Pairs the lower and upper attribute of each attack and of defence, so that code holding either
 * end can find the whole range and its name.
 */
using static Everfray.Data.Const;

namespace Everfray.Model;

/// <summary>Two attributes that are the ends of one range.</summary>
public sealed record AttributeRange(attr Min, attr Max)
{
    public static readonly AttributeRange Melee = new(attr.MinKanJi, attr.MaxKanJi);
    public static readonly AttributeRange Ranged = new(attr.MinSheJi, attr.MaxSheJi);
    public static readonly AttributeRange Magic = new(attr.MinFaShu, attr.MaxFaShu);
    public static readonly AttributeRange Defence = new(attr.MinDef, attr.MaxDef);

    /// <summary>
    /// Has to stay below the four ranges: static fields are initialised in textual order, and
    /// further up it would collect nulls.
    /// </summary>
    private static readonly AttributeRange[] All = [Melee, Ranged, Magic, Defence];

    public string Name => AttributePairs.Label(Min)!;

    /// <summary>
    /// Null means that the attribute stands alone.
    /// </summary>
    public static AttributeRange? Containing(attr end) => Array.Find(All, range => range.Min == end || range.Max == end);
}
