using Everfray.Desktop;

namespace Everfray.Bench;

/// <summary>The floor under the real executable's figures: its window and its loop, drawing an empty frame each time.</summary>
internal static class EmptyProgram
{
    public const string Argument = "empty-window";

    public static int Run()
    {
        using var window = new GameWindow();
        World.AddSystem(FramePhase.Late, Screen.DamageAll);
        FrameLoop.Run(window, () => false);
        return 0;
    }
}
