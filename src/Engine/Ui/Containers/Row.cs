namespace Everfray.Engine;

/// <summary>Children side by side, centred in its height. When they are too wide, those without a fixed width give way.</summary>
public sealed class Row : Line
{
    private protected override SKSize MeasureContent(float availableWidth)
    {
        var members = Members;
        float[] widths = Widths(members, availableWidth);
        var sizes = members.Select((member, i) => member.Measure(widths[i])).ToArray();
        return new SKSize(Span([.. sizes.Select(size => size.Width)]), sizes.Select(size => size.Height).DefaultIfEmpty().Max());
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var members = Members;
        float[] widths = Widths(members, area.Width);
        Distribute(widths, area.Width, (i, x) =>
            members[i].Place(SKRect.Create(area.Left + x, area.Top, widths[i], area.Height), stretchesDown: false));
    }

    private float[] Widths(Widget[] members, float room) => Share(
        [.. members.Select(member => member.Width)],
        [.. members.Select(member => member.Width.IsFill ? 0 : member.Measure(room).Width)],
        room,
        i => members[i].Width.IsAuto);
}
