namespace Everfray.Engine;

/// <summary>A width or height: what the content needs (the default), fixed, or a share of the room that is left.</summary>
public readonly record struct Length(float? Units, float Weight)
{
    public bool IsFixed => Units is not null;

    public bool IsFill => Weight > 0;

    public bool IsAuto => !IsFixed && !IsFill;

    public static implicit operator Length(float units) => new(units, 0);

    public static Length Fill(float weight = 1) => new(null, weight);
}
