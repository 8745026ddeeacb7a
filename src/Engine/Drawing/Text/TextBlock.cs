/*
 * Finds the glyphs of a text once, then breaks them into lines for a size and width as often as
 * asked. The constructor fills the letters with advances at size 1 and lays them out unwrapped.
 * Layout rebuilds the lines and drops the blobs, which Draw builds again on demand from both
 * lists. Lines are index ranges into the letters, so changing a letter calls for a new layout.
 */
namespace Everfray.Engine;

public enum Alignment
{
    Start,
    Center,
    End,
}

/// <summary>A text with its glyphs found, ready to be broken into lines at any size and drawn.</summary>
public sealed partial class TextBlock : IDisposable
{
    public const float LineHeight = 1.3f;

    private const float StubEms = 3.5f;
    private const float RunningTextEms = 12;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private float laidOutWidth;

    public TextBlock(string text, float size, bool bold = false, bool markup = true)
    {
        foreach (var run in markup && text.Contains("color") ? RichText.Parse(text) : [new TextRun(text, null)])
        {
            foreach (var character in run.Text.EnumerateRunes())
            {
                if (character.Value == '\r')
                    continue;
                // A newline or tab borrows the blank's glyph, but its letter keeps the real
                // character, by which EndOfLine finds forced breaks.
                var glyph = Fonts.GlyphOf(character.Value is '\n' or '\t' ? ' ' : character.Value, bold);
                letters.Add(new Letter(character.Value, glyph, run.Color));
            }
        }

        // Must come before Layout, because it widens the advances that Layout adds up.
        if (markup)
            LoosenJoints();
        Layout(size, float.PositiveInfinity);
    }

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float Height => lines.Count * FontSize * LineHeight;

    public int LineCount => lines.Count;

    /// <summary>A word was wider than the line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    public bool LacksGlyphs => letters.Exists(letter => letter.Glyph.IsMissing);

    /// <summary>Breaks the text into lines no wider than <paramref name="maxWidth"/>.</summary>
    public void Layout(float size, float maxWidth)
    {
        if (size == FontSize && maxWidth == laidOutWidth)
            return;
        (FontSize, laidOutWidth, Width, SplitsAWord) = (size, maxWidth, 0, false);
        DropBlobs();
        lines.Clear();
        int start = 0;
        // Runs at least once, so an empty text still has one line and a height. The newline itself
        // is skipped, and one at the very end adds no empty line.
        do
        {
            int end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }
        while (start < letters.Count);
    }

    /// <summary>How far the first <paramref name="count"/> characters reach on one line.</summary>
    public float OffsetOf(int count) => Advance(0, Math.Min(count, letters.Count));

    public void Dispose() => DropBlobs();

    private int EndOfLine(int start, float maxWidth)
    {
        const float roundingSlack = 0.05f;
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
                return i;
            if (i > start && LineBreaking.CanBreakBetween(letters[i - 1].Character, character))
                lastBreak = i;
            width += letters[i].Glyph.Advance * FontSize;
            // Blanks may hang over the edge, since AddLine trims them. Demanding i > start puts at
            // least one letter on a line, so Layout moves on even at width 0.
            if (width > maxWidth + roundingSlack && character != ' ' && i > start)
            {
                // With no break found since the start, the word is cut before the letter that
                // overflowed.
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? AvoidStub(start, lastBreak, maxWidth) : i;
            }
        }

        return letters.Count;
    }

    /// <summary>Breaks running text a little earlier where its last line would be one short word or character.</summary>
    private int AvoidStub(int start, int lineEnd, float maxWidth)
    {
        // At size 10 and width 200, a rest of the paragraph under 35 counts as a stub. The break
        // then moves back to the nearest allowed place that leaves 35 to 100; if there is none, it
        // stays. Widths under 120 are left alone.
        float stub = FontSize * StubEms;
        int newline = letters.FindIndex(lineEnd, static letter => letter.Character == '\n');
        int end = newline < 0 ? letters.Count : newline;
        if (maxWidth < FontSize * RunningTextEms || Advance(lineEnd, end) >= stub)
            return lineEnd;

        for (int i = lineEnd - 1; i > start && Advance(i, end) <= maxWidth / 2; i--)
        {
            if (Advance(i, end) >= stub && LineBreaking.CanBreakBetween(letters[i - 1].Character, letters[i].Character))
                return i;
        }

        return lineEnd;
    }

    private void AddLine(int start, int end)
    {
        // Trailing blanks would shift centred and end-aligned lines, so they count neither in the
        // range nor in the width.
        while (end > start && letters[end - 1].Character == ' ')
            end--;
        lines.Add(new Line(start, end, Advance(start, end)));
        Width = Math.Max(Width, lines[^1].Width);
    }

    private float Advance(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Glyph.Advance * FontSize;
        return width;
    }

    private readonly record struct Letter(int Character, Glyph Glyph, SKColor? Color);

    private readonly record struct Line(int Start, int End, float Width);
}
