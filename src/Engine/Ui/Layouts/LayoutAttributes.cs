/*
 * Turns an attribute's name and text into an action that sets the matching property of a widget.
 * Blueprint calls Parse while it reads the layout and runs the action for each widget it builds,
 * so numbers, colours and skins are read once however many cells a list makes. Malformed numbers,
 * flags and alignments therefore throw while the layout is read, but an attribute on the wrong
 * kind of widget throws only when a widget is built.
 */
using System.Globalization;

namespace Everfray.Engine;

/// <summary>What each attribute of a layout does to its widget.</summary>
internal static class LayoutAttributes
{
    /// <summary>
    /// Only the arm that matches the name runs, so a value is read only in the form its attribute
    /// expects. The type argument of each arm is the widget that must take the value, either the
    /// widget itself or the content of a scroll view.
    /// </summary>
    public static Action<Widget> Parse(string name, string value)
    {
        return name switch
        {
            "name" => widget => widget.Name = value,
            "w" => On<Widget, Length>(LengthOf(value), (widget, length) => widget.Width = length),
            "h" => On<Widget, Length>(LengthOf(value), (widget, length) => widget.Height = length),
            "side" => Number<Widget>((widget, side) => widget.Width = widget.Height = side),
            "min-h" => Number<Widget>((widget, height) => widget.MinHeight = height),
            "max-h" => Number<Widget>((widget, height) => widget.MaxHeight = height),
            "margin" => On<Widget, Edges>(EdgesOf(value), (widget, edges) => widget.Margin = edges),
            "pad" => On<Widget, Edges>(EdgesOf(value), (widget, edges) => widget.Padding = edges),
            "at" => On<Widget, (Alignment?, Alignment?)>(PlaceOf(value), (widget, at) => (widget.Horizontal, widget.Vertical) = at),
            "skin" => On<Widget, Skin>(Theme.Skin(value), (widget, skin) => widget.Skin = skin),
            "tint" => Color<Widget>((widget, color) => widget.Tint = color),
            "alpha" => Number<Widget>((widget, alpha) => widget.Alpha = alpha),
            "visible" => Flag<Widget>((widget, flag) => widget.Visible = flag),
            "hold" => Flag<Widget>((widget, flag) => widget.HoldsItsPlace = flag),
            "touchable" => Flag<Widget>((widget, flag) => widget.Touchable = flag),
            "selected" => Flag<Widget>((widget, flag) => widget.Selected = flag),
            "controllers" => widget => Array.ForEach(value.Split(' '), widget.DeclareController),
            "page" => FollowPages(value, (widget, isOn) => widget.IsOnPage = isOn),
            "selected-on" => FollowPages(value, (widget, isOn) => widget.Selected = isOn),
            "gap" => Number<Widget>(SetGap),
            "justify" => On<Line, Alignment>(AlignmentOf(value), (line, justify) => line.Justify = justify),
            "columns" => Number<Grid>((grid, columns) => grid.Columns = (int)columns),
            "scrolls" => Flag<ScrollView>((view, flag) => view.Scrolls = flag),
            "text" => Text<Label>((label, text) => label.Text = text),
            "size" => Number<Label>((label, size) => label.FontSize = size),
            "bold" => Flag<Label>((label, flag) => label.Bold = flag),
            "wrap" => Flag<Label>((label, flag) => label.Wraps = flag),
            "color" => Color<Label>((label, color) => label.Color = color),
            "outline" => Color<Label>((label, color) => label.Outline = color),
            "align" => On<Label, Alignment>(AlignmentOf(value), (label, align) => label.TextAlign = align),
            "valign" => On<Label, Alignment>(AlignmentOf(value), (label, align) => label.LineAlign = align),
            "src" => On<Picture, string>(value, (picture, url) => picture.Url = url),
            "opaque" => Flag<Picture>((picture, flag) => picture.IsOpaque = flag),
            "bar" => On<ProgressBar, Skin>(Theme.Skin(value), (bar, skin) => bar.Bar = skin),
            "hint" => Text<TextInput>((input, text) => input.Hint = text),
            "masked" => Flag<TextInput>((input, flag) => input.IsMasked = flag),
            "max-length" => Number<TextInput>((input, length) => input.MaxLength = (int)length),
            _ => throw new LayoutException($"there is no attribute \"{name}\""),
        };

        // A list passes what it has no use for on to the row, column or grid that holds its cells.
        Action<Widget> On<T, TValue>(TValue parsed, Action<T, TValue> set) where T : Widget => widget => set(
            widget as T ?? (widget as ScrollView)?.Content as T
            ?? throw new LayoutException($"\"{widget.Path}\": a {widget.GetType().Name} has no attribute \"{name}\"."),
            parsed);

        // The value is an argument to On, so it is parsed here and now, not inside the action that
        // On returns.
        Action<Widget> Number<T>(Action<T, float> set) where T : Widget => On(NumberOf(value), set);

        // Accepts "true" and "false" in any casing; anything else, such as "1", throws.
        Action<Widget> Flag<T>(Action<T, bool> set) where T : Widget => On(bool.Parse(value), set);

        Action<Widget> Color<T>(Action<T, SKColor> set) where T : Widget => On(Theme.Color(value), set);

        // "#12" asks Layouts for text 12, while "#gold" has no number after the sign and stays as
        // written. Unlike the other helpers, this lookup happens each time the action runs.
        Action<Widget> Text<T>(Action<T, string> set) where T : Widget => On<T, string>(value, (widget, text) =>
            set(widget, text.StartsWith('#') && int.TryParse(text.AsSpan(1), out int id) ? Layouts.TextSource(id) : text));
    }

    private static void SetGap(Widget widget, float gap)
    {
        // Rows, columns and grids can each have a gap, so the attribute is declared for any widget
        // and sorted out here. A scroll view or list hands it to its content.
        switch ((widget as ScrollView)?.Content ?? widget)
        {
            case Line line:
                line.Gap = gap;
                break;
            case Grid grid:
                grid.Gap = gap;
                break;
            default:
                throw new LayoutException($"\"{widget.Path}\" lays its children over one another, so it has no gap.");
        }
    }

    /// <summary>"0 2" means those pages of the nearest "c1"; "name:0 2" names another controller.</summary>
    private static Action<Widget> FollowPages(string value, Action<Widget, bool> follow)
    {
        // "tab:0 2" gives controller "tab" and pages 0 and 2. Without a colon the whole value is
        // the list of pages.
        var (name, list) = value.Split(':') is [var named, var rest] ? (named, rest) : ("c1", value);
        int[] pages = [.. list.Split(' ').Select(page => (int)NumberOf(page))];
        return widget =>
        {
            // Looked up when the action runs, not when it is parsed, because the widget must
            // already hang in its tree. Each widget built finds its own nearest controller this
            // way.
            var controller = widget.EnclosingController(name);
            controller.Changed += Update;
            // The event only tells of later changes, so the page selected now has to be applied by
            // hand.
            Update();

            // With pages 0 and 2, a selected index of 1 passes false and 2 passes true.
            void Update() => follow(widget, pages.Contains(controller.SelectedIndex));
        };
    }

    /// <summary>
    /// Invariant, so "1.5" reads the same on a system that writes decimals with a comma.
    /// </summary>
    private static float NumberOf(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// "2*" fills with weight 2, and a plain "120" becomes a fixed length. A lone "*" has no weight
    /// to parse and throws, so "fill" is the way to write it without one.
    /// </summary>
    private static Length LengthOf(string text) => text switch
    {
        "auto" => default(Length),
        "fill" => Length.Fill(),
        [.. var weight, '*'] => Length.Fill(NumberOf(weight)),
        _ => NumberOf(text),
    };

    /// <summary>
    /// Four numbers run clockwise from the top. Two are vertical then horizontal: "10 20" gives 10
    /// at top and bottom and 20 at the sides.
    /// </summary>
    private static Edges EdgesOf(string text) => text.Split(' ').Select(NumberOf).ToArray() switch
    {
        [var all] => new Edges(all, all, all, all),
        [var down, var across] => new Edges(down, across, down, across),
        [var top, var right, var bottom, var left] => new Edges(top, right, bottom, left),
        _ => throw new LayoutException($"\"{text}\" is not one, two or four numbers"),
    };

    /// <summary>
    /// The words of both axes share three values, so the caller decides which axis is meant and
    /// "top" is accepted for a horizontal alignment too.
    /// </summary>
    private static Alignment AlignmentOf(string word) => word switch
    {
        "left" or "top" or "start" => Alignment.Start,
        "center" or "middle" => Alignment.Center,
        "right" or "bottom" or "end" => Alignment.End,
        _ => throw new LayoutException($"\"{word}\" is not an alignment"),
    };

    /// <summary>
    /// An axis that is not mentioned stays null: "right" sets only the horizontal one, and "left
    /// bottom" gives Start across and End down.
    /// </summary>
    private static (Alignment?, Alignment?) PlaceOf(string text)
    {
        (Alignment? Across, Alignment? Down) place = default;
        // Only "top", "middle" and "bottom" go to the vertical axis, so the middle of the height
        // must be written "middle"; "center" is horizontal. If an axis is named twice, the last
        // word wins.
        foreach (string word in text.Split(' '))
            place = word is "top" or "middle" or "bottom" ? (place.Across, AlignmentOf(word)) : (AlignmentOf(word), place.Down);
        return place;
    }
}
