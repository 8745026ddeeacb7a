using System.Text;

namespace Everfray.Engine;

public sealed partial class TextBlock
{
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

        // Chinese and Japanese sentences hold their percentages without blanks.
        bool StartsPercentage(int i) => !LineBreaking.IsUnspaced(letters[i - 1].Character)
            && letters.FindIndex(i, letter => letter.Character is not ('.' or (>= '0' and <= '9'))) is var end
            && end > i && letters[end].Character == '%';

        void Widen(int i) =>
            letters[i] = letters[i] with { Glyph = letters[i].Glyph with { Advance = letters[i].Glyph.Advance + blank } };
    }
}
