/*
 * Opens an SDL window and wraps its pixel memory in a Skia surface, so that what Screen paints
 * needs no copy before SDL shows it. In each frame HandleEvents empties SDL's queue, keeping
 * window events here and leaving the rest to WindowInput, and Draw then repaints and presents the
 * changed rectangles. The Skia surface points into memory that SDL owns and may replace, so each
 * drawing must get its canvas from CurrentCanvas.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Everfray.Desktop;

/// <summary>The native window. The screen is drawn straight into its pixels, and only where something changed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How much of the display's height the window takes when it opens.</summary>
    public const float ShareOfDisplay = 0.9f;

    private const int SmallestHeight = 480;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly WindowInput input;
    private SKSurface? surface;
    /// <summary>
    /// The pixel address and size that the Skia surface was made for; any difference from SDL's
    /// current surface makes CurrentCanvas build a new one.
    /// </summary>
    private (nint Pixels, int Width, int Height) surfaceOf;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        StartVideo();
        SDL_Rect display;
        // A usable height of 1000 opens a window 900 high; 500 would give 450, which the next step
        // raises to 480. A failed query counts as 0 and also ends at 480.
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * ShareOfDisplay) : 0;
        height = Math.Max(height, SmallestHeight);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Everfray", WidthFor(height), height, flags);
        if (window is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon();
        input = new WindowInput(window);
    }

    private bool IsHidden => (SDL_GetWindowFlags(window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Device.Quit();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                Screen.DamageAll();
            else
                input.Handle(next);
        }

        // Runs once the queue is empty, so focus and cursor follow the outcome of all the events
        // and not each one in turn.
        input.FollowScreen();
    }

    public void Draw()
    {
        if (IsHidden || CurrentCanvas() is not { } canvas)
        {
            // Nothing reaches the window in this frame, so the next one that can be drawn has to
            // repaint everything.
            Screen.DamageAll();
            return;
        }

        var changes = Screen.DrawChanges(canvas);
        var areas = stackalloc SDL_Rect[changes.Length];
        for (int i = 0; i < changes.Length; i++)
            areas[i] = new SDL_Rect { x = changes[i].Left, y = changes[i].Top, w = changes[i].Width, h = changes[i].Height };
        if (changes.Length > 0)
            SDL_UpdateWindowSurfaceRects(window, areas, changes.Length);
    }

    public void Dispose()
    {
        // The Skia surface goes before the window that owns its pixels. SDL_Quit shuts down all of
        // SDL, so other users of it, such as the speaker, must be disposed before this.
        surface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Canvas.Width / Screen.Canvas.Height);

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Everfray", Device.Version, "everfray");
        // Otherwise SDL would take SIGINT and SIGTERM for itself and make quit events of them;
        // StopSignal listens for both.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Tells SDL that the program shows the unfinished text itself, which WindowInput passes to
        // Screen.Compose, while the system still shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a window manager that grabs the buttons to give focus, XInput2 reports a quick tap twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on a driver that draws nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new StartupException("There is no display to open the window on. \"everfray server\" runs without one.");

        // X11 shows a buffer of pixels by itself; going through OpenGL would only cost memory and start-up time.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private void SetIcon()
    {
        if (Art.Find("Login/icon") is not { } art)
            return;
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        art.Raster(IconSize, IconSize).ReadPixels(bitmap.Info, bitmap.GetPixels());
        // This surface borrows the bitmap's memory, so the bitmap must outlive it. SDL keeps its
        // own copy of the icon, so the surface can go right after it is set.
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    // SDL replaces the window's pixels whenever its size changes.
    private SKCanvas? CurrentCanvas()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;
        if (surfaceOf != (target->pixels, target->w, target->h))
        {
            surfaceOf = (target->pixels, target->w, target->h);
            surface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, target->pixels, target->pitch);
            Screen.Resize(target->w, target->h);
        }

        return surface?.Canvas;
    }

    /// <summary>
    /// SDL names a packed format from its highest bits down and Skia names the bytes in memory
    /// order, so on a little-endian machine XBGR8888 is Rgba8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Bgra8888,
    };
}
