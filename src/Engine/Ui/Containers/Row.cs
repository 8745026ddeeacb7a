/*
 * Gives Line its sideways axis: widths run along it, and a child of automatic width may shrink.
 * ScrollView also checks for this type to decide that it scrolls sideways.
 */
namespace Everfray.Engine;

/// <summary>Children side by side, centred in its height. When they are too wide, those without a fixed width give way.</summary>
public sealed class Row : Line
{
    private protected override SKSize MeasureContent(float availableWidth)
    {
        var members = Members;
        float[] widths = Share(members, availableWidth, availableWidth);
        float height = 0;
        for (int i = 0; i < members.Length; i++)
        {
            // The share is only an offer. The measured width replaces it, so the span adds up what
            // the children took.
            var size = members[i].Measure(widths[i]);
            (widths[i], height) = (size.Width, Math.Max(height, size.Height));
        }

        return new SKSize(Span(widths), height);
    }

    private protected override float Along(SKSize size) => size.Width;

    private protected override Length LengthOf(Widget member) => member.Width;

    private protected override bool CanGiveWay(Widget member) => member.Width.IsAuto;

    private protected override void PlaceMember(Widget member, SKRect area, float offset, float size) =>
        member.Place(SKRect.Create(area.Left + offset, area.Top, size, area.Height), stretchesDown: false);
}
