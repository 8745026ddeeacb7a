using SkiaSharp;

namespace Everfray.Core;

/// <summary>Fits an interface into the part of the window that no notch or rounded corner covers.</summary>
/// <param name="canvas">The window's size in pixels.</param>
/// <param name="safeArea">The uncovered part, in pixels.</param>
/// <param name="transform_for_zone_safe">Takes the anchors: the area's edges as shares of the window.</param>
public sealed class UIHelper(SKSize canvas, SKRect safeArea, Action<SKRect> transform_for_zone_safe) : Component
{
    protected override void OnCreate() => transform_for_zone_safe(new SKRect(
        safeArea.Left / canvas.Width, safeArea.Top / canvas.Height,
        safeArea.Right / canvas.Width, safeArea.Bottom / canvas.Height));
}
