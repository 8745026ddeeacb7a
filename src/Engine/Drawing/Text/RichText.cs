using System.Text.RegularExpressions;

namespace Everfray.Engine;

/// <summary>A stretch of text in one colour; no colour means the label's own.</summary>
public readonly record struct TextRun(string Text, SKColor? Color);

/// <summary>Colour markup in both its spellings: <c>[color=#FF0000]..[/color]</c> and the same in angle brackets.</summary>
public static partial class RichText
{
    public static string Colored(string text, SKColor color) => $"[color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}]{text}[/color]";

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string markup) => Tag().Replace(markup, "");

    public static IEnumerable<TextRun> Parse(string markup)
    {
        var open = new Stack<SKColor?>();
        SKColor? color = null;
        int start = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            if (tag.Index > start)
                yield return new TextRun(markup[start..tag.Index], color);
            start = tag.Index + tag.Length;
            if (tag.Groups["hex"].Success)
            {
                open.Push(color);
                color = ParseHex(tag.Groups["hex"].Value);
            }
            else
            {
                open.TryPop(out color);
            }
        }

        if (start < markup.Length)
            yield return new TextRun(markup[start..], color);
    }

    /// <summary>RRGGBB or RRGGBBAA.</summary>
    internal static SKColor ParseHex(string hex)
    {
        byte[] parts = Convert.FromHexString(hex);
        return new SKColor(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : byte.MaxValue);
    }

    [GeneratedRegex(@"[\[<](?:color=#(?<hex>[0-9a-fA-F]{8}|[0-9a-fA-F]{6})|/color)[\]>]")]
    private static partial Regex Tag();
}
