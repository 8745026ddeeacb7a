using System.Runtime.InteropServices;

namespace Everfray.Game.Tests;

/// <summary>The two things that xdotool cannot do on a display without a window manager.</summary>
internal static class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>Sends what the close button of a title bar sends.</summary>
    public static void RequestClose(string displayName, long window) => With(displayName, display =>
    {
        const long ClientMessage = 33, Format = 32;
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, window, false, 0, message);
    });

    /// <summary>
    /// Gives each character a key. xdotool would lend it one for a moment only, and a busy game would look it up too late.
    /// </summary>
    public static void AddKeys(string displayName, string characters) => With(displayName, display =>
    {
        const int FirstSpareKey = 200;
        const long UnicodeKeysyms = 0x1000000;
        XChangeKeyboardMapping(display, FirstSpareKey, 1, [.. characters.Select(c => UnicodeKeysyms + c)], characters.Length);
    });

    private static void With(string displayName, Action<nint> use)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        use(display);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XChangeKeyboardMapping(nint display, int firstKey, int symbolsPerKey, long[] symbols, int keys);
}
