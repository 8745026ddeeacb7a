/*
 * Holds the edited text as runes, with a caret and an anchor that mark the selection between them.
 * Typing, pasting and deleting go through Insert, which replaces the selection and raises Changed,
 * while MoveCaret keeps the caret in range and has the text drawn anew. Text still being composed
 * is kept apart: Compose only shows it, and it joins the characters when Insert is given the final
 * text.
 */
using System.Text;

namespace Everfray.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class TextInput : Widget
{
    /// <summary>
    /// Runes rather than chars, so a character outside the basic plane counts as one step and
    /// cannot be cut in half.
    /// </summary>
    private readonly List<Rune> characters = [];
    private string composition = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. Equal to the caret, it means
    /// nothing is selected.
    /// </summary>
    private int anchor;

    /// <summary>The player changed the text; setting <see cref="Text"/> does not raise it.</summary>
    public event Action? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            characters.AddRange((value ?? "").EnumerateRunes());
            MoveCaret(characters.Count, select: false);
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public string Hint { get; set => ChangeLook(ref field, value); } = "";

    /// <summary>Shows dots, and keeps the text off the clipboard.</summary>
    public bool IsMasked { get; set; }

    public int MaxLength { get; set; } = 64;

    internal override bool IsInteractive => true;

    private int SelectionStart => Math.Min(caret, anchor);

    private int SelectionLength => Math.Abs(caret - anchor);

    internal void Insert(string text)
    {
        characters.RemoveRange(SelectionStart, SelectionLength);
        // The room is counted after the selection has gone, so a full input can still be typed
        // over. If Text was set beyond the limit, the count is negative and nothing is taken.
        // Dropping control characters keeps pasted line breaks out.
        Rune[] typed = [.. text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength - characters.Count)];
        characters.InsertRange(SelectionStart, typed);
        composition = "";
        // With 1 to 3 selected in "abcd", inserting "xy" gives "axyd" and puts the caret at 3.
        MoveCaret(SelectionStart + typed.Length, select: false);
        Changed?.Invoke();
    }

    internal void Compose(string text)
    {
        composition = text;
        Redraw();
    }

    internal void Press(Key key, bool shift)
    {
        // While it composes, the keys are the input method's.
        if (composition.Length > 0)
            return;
        // Without shift, an arrow key leaves a selection at its edge instead of stepping on from
        // the caret.
        bool collapses = SelectionLength > 0 && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionStart + SelectionLength : caret + 1, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : characters.Count, shift);
                break;
            case Key.SelectAll:
                // Set first, because MoveCaret leaves the anchor alone when it selects.
                anchor = 0;
                MoveCaret(characters.Count, select: true);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring character so that Insert removes it. At either end of
                // the text the clamp leaves nothing selected.
                if (SelectionLength == 0)
                    MoveCaret(key == Key.Delete ? caret + 1 : caret - 1, select: true);
                Insert("");
                break;
            case Key.Copy or Key.Cut when SelectionLength > 0 && !IsMasked:
                Screen.Clipboard?.Text = string.Concat(characters.GetRange(SelectionStart, SelectionLength));
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Screen.Clipboard?.Text ?? "");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Screen.Focus = null;
                break;
        }
    }

    private void MoveCaret(int index, bool select)
    {
        caret = Math.Clamp(index, 0, characters.Count);
        if (!select)
            anchor = caret;
        Redraw();
    }

    private void FocusNeighbour(int step)
    {
        var inputs = Enclosing(widget => widget.Parent is null)!.Tree.OfType<TextInput>().Where(input => input.IsShown).ToList();
        // Adding the count keeps the index from going negative: with three inputs, stepping back
        // from 0 gives 2.
        Screen.Focus = inputs[(inputs.IndexOf(this) + step + inputs.Count) % inputs.Count];
        Screen.Focus.Press(Key.SelectAll, shift: false);
    }
}
