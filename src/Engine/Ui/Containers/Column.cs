/*
 * Stacks its children from top to bottom by telling Line that the running direction is height.
 * Measuring takes the widest child and the sum of the heights with gaps, while Line does the
 * sharing and calls PlaceMember for each child.
 */
namespace Everfray.Engine;

/// <summary>Children one below another, stretched to its width. When they are too tall, those that scroll give way.</summary>
public sealed class Column : Line
{
    private protected override SKSize MeasureContent(float availableWidth)
    {
        var members = Members;
        float[] heights = new float[members.Length];
        float width = 0;
        for (int i = 0; i < members.Length; i++)
        {
            var size = members[i].Measure(availableWidth);
            (width, heights[i]) = (Math.Max(width, size.Width), size.Height);
        }

        return new SKSize(width, Span(heights));
    }

    private protected override float Along(SKSize size) => size.Height;

    private protected override Length LengthOf(Widget member) => member.Height;

    private protected override bool CanGiveWay(Widget member) => Scrolls(member);

    private protected override void PlaceMember(Widget member, SKRect area, float offset, float size) =>
        member.Place(SKRect.Create(area.Left, area.Top + offset, area.Width, size));

    /// <summary>
    /// Looks down through the children, but stops at a widget whose height is fixed or fills, since
    /// a scroll view inside it cannot make it shorter.
    /// </summary>
    private static bool Scrolls(Widget widget) => widget.Height.IsAuto
        && (widget is ScrollView { Scrolls: true } || widget.Children.Any(static child => child.TakesRoom && Scrolls(child)));
}
