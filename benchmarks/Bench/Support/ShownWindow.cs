using Everfray.Desktop;
using SDL;

namespace Everfray.Bench;

/// <summary>The game's own window code on a virtual display, showing whatever runs in this process.</summary>
internal sealed class ShownWindow : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly GameWindow window;

    public ShownWindow(int height)
    {
        display = Displays.ForWindow(height);
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow();
        Frame(Screen.DamageAll);
    }

    /// <summary>One turn of the game's loop, without the sleep.</summary>
    public void Frame(Action step)
    {
        window.HandleEvents();
        step();
        window.Draw();
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}
