/*
 * Turns a short text into keys and reads an eased value between them, holding the end values
 * outside their range. Parse is the only way to make a curve, so At relies on its checks.
 */
using System.Globalization;

namespace Everfray.Engine;

/// <summary>A value over the progress of a clip (0 to 1), eased from key to key.</summary>
public sealed class Curve
{
    private readonly (float At, float Value)[] keys;

    private Curve((float At, float Value)[] keys) => this.keys = keys;

    /// <summary>Reads evenly spaced values ("0 8 0") or keys that name their progress ("0:0 .3:8 1:0").</summary>
    public static Curve Parse(string text)
    {
        // "0 8 0" puts its keys at 0, 0.5 and 1; a single word gets one key at 0, a constant
        // curve.
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        (float At, float Value)[] keys = [.. words.Select((word, index) => word.Split(':') is [var at, var value]
            ? (Number(at), Number(value))
            : (index / Math.Max(1f, words.Length - 1), Number(word)))];
        // Two keys at the same progress would make At divide by zero.
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.At < pair.Second.At)
            ? new Curve(keys)
            : throw new FormatException($"The curve \"{text}\" needs keys in order of time.");
    }

    public float At(float progress)
    {
        if (progress <= keys[0].At)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (progress >= keys[i].At)
                continue;
            float t = (progress - keys[i - 1].At) / (keys[i].At - keys[i - 1].At);
            // Smoothstep, level at both keys: in "0 8 0" at progress 0.125, t is 0.25, eased to
            // about 0.156, which gives 1.25.
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
