/*
 * Shrink moves each side inwards and Grow outwards: edges of 1, 2, 3, 4 shrink 0, 0, 100, 50 to 4,
 * 1, 98, 47.
 */
namespace Everfray.Engine;

/// <summary>A margin or a padding.</summary>
public readonly record struct Edges(float Top, float Right, float Bottom, float Left)
{
    public float Across => Left + Right;

    public float Down => Top + Bottom;

    public SKRect Shrink(SKRect area) => new(area.Left + Left, area.Top + Top, area.Right - Right, area.Bottom - Bottom);

    public SKRect Grow(SKRect area) => new(area.Left - Left, area.Top - Top, area.Right + Right, area.Bottom + Bottom);
}
