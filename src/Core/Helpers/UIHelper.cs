using SkiaSharp;

namespace Everfray.Core;

/// <summary>Fits an interface into the part of the window that no notch or rounded corner covers.</summary>
/// <param name="transform_for_zone_safe">Takes the anchors: the safe area's edges as shares of the window.</param>
public sealed class UIHelper(Action<SKRect> transform_for_zone_safe) : Component
{
    protected override void OnCreate()
    {
        var (safe, canvas) = (Screen.SafeArea, Screen.Size);
        transform_for_zone_safe(new SKRect(
            (float)safe.Left / canvas.Width, (float)safe.Top / canvas.Height,
            (float)safe.Right / canvas.Width, (float)safe.Bottom / canvas.Height));
    }
}
