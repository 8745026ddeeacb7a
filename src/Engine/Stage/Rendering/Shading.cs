namespace Everfray.Engine;

/// <summary>How an image is laid on: its opacity and how far it is lit towards white, both from 0 to 1.</summary>
public readonly record struct Shading(float Alpha, float Flash = 0)
{
    private const int FlashLevels = 4;
    private const float FullGain = 1.3f;

    private static readonly SKPaint Paint = new();
    private static readonly SKColorFilter?[] Flashes = [null, .. Enumerable.Range(1, FlashLevels).Select(Brighten)];

    public static Shading Plain => new(1);

    /// <summary>A shared paint, good until the next call.</summary>
    internal SKPaint? ToPaint()
    {
        if (this == Plain)
            return null;
        Paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(Alpha, 0, 1) * 255));
        Paint.ColorFilter = Flashes[(int)MathF.Round(Math.Clamp(Flash, 0, 1) * FlashLevels)];
        return Paint;
    }

    // In proportion to each pixel's own brightness, so that outlines and shadows stay dark.
    private static SKColorFilter Brighten(int level)
    {
        float gain = FullGain * level / FlashLevels / 3;
        return SKColorFilter.CreateColorMatrix(
        [
            1 + gain, gain, gain, 0, 0,
            gain, 1 + gain, gain, 0, 0,
            gain, gain, 1 + gain, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
