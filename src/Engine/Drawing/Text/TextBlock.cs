using System.Text;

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
                var glyph = Fonts.GlyphOf(character.Value is '\n' or '\t' ? ' ' : character.Value, bold);
                letters.Add(new Letter(character.Value, glyph, run.Color));
            }
        }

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

    /// <summary>
    /// The game joins a name to its value without a blank ("Power:120", "TonicX3,RuneLv.2", "18Coins", "Bonus5%"), which
    /// suits Chinese but runs words together in other scripts. Such joints get the room of a blank; "12:30" stays tight.
    /// </summary>
    private void LoosenJoints()
    {
        const float blank = 0.24f;
        for (int i = 1; i < letters.Count - 1; i++)
        {
            var (before, at, after) = (letters[i - 1].Character, letters[i].Character, letters[i + 1].Character);
            bool followsWord = Rune.IsLetter(new Rune(before));
            bool followsNumber = before is >= '0' and <= '9';
            bool startsCount = at == 'X' && after is >= '0' and <= '9';
            bool startsName = at is >= 'A' and <= 'Z' && after is >= 'a' and <= 'z';
            bool startsValue = startsCount || (at, after) == ('L', 'v') || at == '(' || (followsWord && StartsPercentage(i));
            bool endsName = followsWord && at == ':' && after != ' ';
            if (endsName || (at, after) == ('%', '+') || (followsNumber && at == ',' && Rune.IsLetter(new Rune(after))))
                Widen(i);
            else if ((followsWord && startsValue) || (followsNumber && (startsName || at == '(')))
                Widen(i - 1);
        }

        bool StartsPercentage(int i) =>
            letters.FindIndex(i, letter => letter.Character is not ('.' or (>= '0' and <= '9'))) is var end
            && end > i && letters[end].Character == '%';

        void Widen(int i) =>
            letters[i] = letters[i] with { Glyph = letters[i].Glyph with { Advance = letters[i].Glyph.Advance + blank } };
    }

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
            if (width > maxWidth + roundingSlack && character != ' ' && i > start)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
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
