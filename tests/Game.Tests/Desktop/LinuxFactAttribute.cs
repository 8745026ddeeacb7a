namespace Everfray.Game.Tests;

/// <summary>A test that needs Xvfb, xdotool or signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It drives the game through X11 and signals.";
}
