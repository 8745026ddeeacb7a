using System.Numerics;
using SkiaSharp;

namespace Everfray.Battle;

/// <summary>Sets a floating number so that it can be read in a third of a second against the evening sky.</summary>
internal static class NumberStyle
{
    /// <summary>The rules mark the kind of a blow by a colour; these are too dark inside a dark outline.</summary>
    private static readonly (string Mark, SKColor Color, float Scale)[] Kinds =
    [
        ("<color=#FF001F>", new(0xFFFFD040), 1.25f),
        ("<color=#FF0000>", new(0xFFFF7A70), 1),
        ("<color=#3300ff>", new(0xFFF4EEE0), 1),
    ];

    /// <summary>Places taken in turn, so that the numbers of one blow do not cover each other.</summary>
    private static readonly Vector2[] Places = [new(0, 0.9f), new(0.4f, 1.5f), new(-0.3f, 0.3f)];

    private static int shown;

    static NumberStyle() => RunState.OnReset(() => shown = 0);

    public static void Apply(WorldText label, string value, float size)
    {
        (label.Text, label.FontSize) = (value, size);
        label.Owner.LocalPosition = Places[shown = (shown + 1) % Places.Length];
        foreach (var (mark, color, scale) in Kinds)
        {
            if (value.StartsWith(mark, StringComparison.OrdinalIgnoreCase))
                (label.Text, label.FontSize) = (RichText.Colored(RichText.Strip(value), color), size * scale);
        }
    }
}
