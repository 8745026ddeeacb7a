/*
 * Translates SDL's input events into calls on Screen, and carries Screen's focus and hover state
 * back to SDL. GameWindow passes Handle each event that it does not use itself, then calls
 * FollowScreen once the queue is empty. SDL's mouse positions are in window units and Screen's in
 * pixels, so the window's pixel density converts between them in both directions.
 */
using SDL;
using static SDL.SDL3;

namespace Everfray.Desktop;

/// <summary>Passes the mouse, the keyboard, the input method and the clipboard on to the screen.</summary>
internal sealed unsafe class WindowInput : IClipboard
{
    private readonly SDL_Window* window;
    /// <summary>
    /// Each shape is created on first use and kept for later. The pointers are stored as nint
    /// because a pointer type cannot be a type argument.
    /// </summary>
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor cursor;
    private TextInput? focus;

    public WindowInput(SDL_Window* window)
    {
        this.window = window;
        Screen.Clipboard = this;
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Handle(SDL_Event input)
    {
        // At a density of 2, a pointer at x = 100 is pixel 200. It is read for each event, since
        // it can change when the window moves to another display.
        float density = SDL_GetWindowPixelDensity(window);
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Screen.PointerMove(input.motion.x * density, input.motion.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Screen.PointerDown(input.button.x * density, input.button.y * density);
                // Comes after PointerDown, so that Screen has dealt with the place clicked before
                // the double click selects all.
                if (input.button.clicks > 1)
                    Screen.Press(Key.SelectAll);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Screen.PointerUp(input.button.x * density, input.button.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one amount: a step to the right (x = 1) gives −1, the
                // same as a step down (y = −1).
                Screen.Wheel(input.wheel.mouse_x * density, input.wheel.mouse_y * density, input.wheel.y - input.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Screen.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Screen.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Screen.Compose(input.edit.GetText() ?? "");
                break;
            // Keys that KeyOf does not know match no case here; typed letters arrive as text input
            // events instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(input.key) is { } key:
                Screen.Press(key, shift: (input.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>Runs the input method while an input has the focus, and shapes the cursor to what it is over.</summary>
    public void FollowScreen()
    {
        // SDL is told only when the focus has changed, because MoveFocus drops any unfinished
        // composition.
        if (focus != Screen.Focus)
            MoveFocus(Screen.Focus);

        var wanted = Screen.Hovered switch
        {
            TextInput => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            Button { Enabled: true } => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
        if (wanted == cursor)
            return;
        cursor = wanted;
        if (!cursors.TryGetValue(wanted, out nint shape))
            cursors[wanted] = shape = (nint)SDL_CreateSystemCursor(wanted);
        SDL_SetCursor((SDL_Cursor*)shape);
    }

    private void MoveFocus(TextInput? input)
    {
        focus = input;
        if (input is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The input method puts its candidates beside this area.
        var box = Screen.ToPixels(input.CanvasBounds);
        // The reverse of the conversion in Handle: at a density of 2, a box that starts at pixel
        // 300 starts at 150 for SDL.
        float density = SDL_GetWindowPixelDensity(window);
        var area = new SDL_Rect
        {
            x = (int)(box.Left / density),
            y = (int)(box.Top / density),
            w = (int)(box.Width / density),
            h = (int)(box.Height / density),
        };
        SDL_SetTextInputArea(window, &area, 0);
        // Text still being composed for the previous input must not end up in this one.
        SDL_ClearComposition(window);
        SDL_StartTextInput(window);
    }

    private static Key? KeyOf(SDL_KeyboardEvent press)
    {
        // AltGr, which types letters on many layouts, reports itself as Ctrl and Alt.
        bool isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+C gives Copy, but C alone or with Ctrl and Alt gives null, so that it can still
        // type a letter. The navigation and editing keys ignore the modifiers.
        return press.key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
