using Everfray.Desktop;

namespace Everfray.Bench;

/// <summary>Always virtual ones: they have the size that a figure asks for, and nobody's mouse strays into them.</summary>
internal static class Displays
{
    public const int Ordinary = 960;
    public const int Large = 1920;

    /// <summary>A square display on which the game opens its window that high.</summary>
    public static VirtualDisplay ForWindow(int height)
    {
        int side = (int)Math.Ceiling(height / GameWindow.ShareOfDisplay);
        return new VirtualDisplay(side, side);
    }
}
