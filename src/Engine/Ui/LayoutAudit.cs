/*
 * Walks the shown widgets of the uncovered panels and describes what is wrong with each as a line
 * of text. Problems first brings the layout up to date, because the checks read measured boxes and
 * fitted font sizes. ProblemOf stops at its first match, so a widget yields at most one problem
 * and the order of its cases decides which.
 */
using System.Text.RegularExpressions;

namespace Everfray.Engine;

/// <summary>Finds what a player would wince at in the panels that show, for the tests that take their pictures.</summary>
public static partial class LayoutAudit
{
    /// <summary>
    /// Tolerance in layout units. It also loosens the button check, so a button passes from 86.5
    /// up.
    /// </summary>
    private const float Slack = 1.5f;
    private const float SmallestTarget = 88;
    private const string MainActionSkin = "gold";

    public static IReadOnlyList<string> Problems()
    {
        Screen.UpdateLayout();
        return
        [
            .. Screen.Uncovered.SelectMany(panel => panel.Root.Tree).Where(widget => widget.IsShown)
                .Select(widget => ProblemOf(widget) is { } problem ? $"{widget.Path}: {problem}" : null)
                .OfType<string>().Distinct(),
        ];
    }

    private static string? ProblemOf(Widget widget) => widget switch
    {
        Label { Text.Length: > 0 } label when TextProblem(label) is { } problem => $"\"{label.Text}\" {problem}",
        Picture { Url.Length: > 0 } picture when Art.Find(picture.Url) is null => $"there is no picture \"{picture.Url}\"",
        Line { Overflow: > Slack } line => $"its children are {line.Overflow:0} units too large for it",
        Button { HasHandlers: false, Enabled: true, Touchable: true } => "the button does nothing",
        Button { Touchable: true, Bounds: var box } when Math.Min(box.Width, box.Height) < SmallestTarget - Slack =>
            $"the button is only {box.Width:0} by {box.Height:0}",
        { Parent: null } when widget.Tree.Count(IsMainAction) > 1 => "it has more than one gold button",
        _ when LeavesItsParent(widget) => "it leaves its parent's box",
        _ => null,
    };

    private static string? TextProblem(Label label) =>
        label.Fitted.LacksGlyphs ? "lacks a glyph"
        : label.Fitted.FontSize < Label.SmallestReadableSize ? $"fits only at size {label.Fitted.FontSize}"
        : Leftover().IsMatch(label.PlainText) ? "shows a placeholder or markup"
        : null;

    private static bool IsMainAction(Widget widget) => widget.IsShown && widget.Skin == Theme.Skin(MainActionSkin);

    /// <summary>
    /// Bounds are relative to the parent, hence a parent box that starts at zero. Margins count as
    /// part of the child. A view that can scroll is exempt, as its content is larger by design.
    /// </summary>
    private static bool LeavesItsParent(Widget widget) =>
        widget.Parent is { } parent and not ScrollView { Range: > 0 }
        && !SKRect.Inflate(SKRect.Create(parent.Bounds.Size), Slack, Slack).Contains(widget.Margin.Grow(widget.Bounds));

    /// <summary>
    /// Finds "{0}" and "color=#" anywhere in the text, but "#12" only when it is the whole text.
    /// </summary>
    [GeneratedRegex(@"\{\d\}|color=#|^#\d+$")]
    private static partial Regex Leftover();
}
