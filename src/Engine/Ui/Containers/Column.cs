namespace Everfray.Engine;

/// <summary>Children one below another, stretched to its width. When they are too tall, those that scroll give way.</summary>
public sealed class Column : Line
{
    private protected override SKSize MeasureContent(float availableWidth)
    {
        var sizes = Members.Select(member => member.Measure(availableWidth)).ToArray();
        return new SKSize(sizes.Select(size => size.Width).DefaultIfEmpty().Max(), Span([.. sizes.Select(size => size.Height)]));
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var members = Members;
        float[] heights = Share(
            [.. members.Select(member => member.Height)],
            [.. members.Select(member => member.Height.IsFill ? 0 : member.Measure(area.Width).Height)],
            area.Height,
            i => CanGiveWay(members[i]));
        Distribute(heights, area.Height, (i, y) => members[i].Place(SKRect.Create(area.Left, area.Top + y, area.Width, heights[i])));
    }

    private static bool CanGiveWay(Widget widget) => widget.Height.IsAuto
        && (widget is ScrollView { Scrolls: true } || widget.Children.Any(child => child.TakesRoom && CanGiveWay(child)));
}
