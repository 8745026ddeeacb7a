namespace Everfray.Engine;

/// <summary>A track, its skin, filled from the left in a second skin. Its children lie over both.</summary>
public sealed class ProgressBar : Widget
{
    private const float Inset = 3;

    // Every width of the fill is a cached image of its own, so a creeping bar moves in steps.
    private const float Step = 4;

    public long Value { get; set => ChangeLook(ref field, value); }

    public long Max { get; set => ChangeLook(ref field, value); } = 100;

    public Skin? Bar { get; set => ChangeLook(ref field, value); }

    public float Fraction => Max <= 0 ? 0 : (float)Math.Clamp((double)Value / Max, 0, 1);

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        var fill = SKRect.Inflate(area, -Inset, -Inset);
        if (Fraction > 0)
        {
            float width = MathF.Ceiling(fill.Width * Fraction / Step) * Step;
            fill.Right = fill.Left + Math.Min(Math.Max(width, fill.Height), fill.Width);
            Bar?.Draw(painter, fill, Tint);
        }

        base.DrawContent(painter, area);
    }
}
