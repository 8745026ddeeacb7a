namespace Everfray.Engine;

// The host passes events on as they come, in pixels, so a press and release within one frame is still a click.
public static partial class Screen
{
    /// <summary>Any button was clicked; the game plays its sound here.</summary>
    public static event Action? ButtonClicked;

    /// <summary>Set by the host.</summary>
    public static IClipboard? Clipboard { get; set; }

    /// <summary>The input that takes typing. The host runs the system's input method while there is one.</summary>
    public static TextInput? Focus
    {
        get;
        set
        {
            field?.Compose("");
            field?.Selected = false;
            field = value;
            field?.Selected = true;
        }
    }

    /// <summary>The widget under the pointer that a press would go to.</summary>
    public static Widget? Hovered => Pointer.Hovered;

    internal static Pointer Pointer { get; private set; } = new();

    public static void PointerMove(float x, float y) => Pointer.Move(ToUnits(x, y));

    public static void PointerDown(float x, float y) => Pointer.Down(ToUnits(x, y));

    public static void PointerUp(float x, float y) => Pointer.Up(ToUnits(x, y));

    /// <summary>The pointer left the window.</summary>
    public static void PointerLeave() => Pointer.Leave();

    /// <summary>Positive notches roll away from the player, towards the top of a list.</summary>
    public static void Wheel(float x, float y, float notches) => Pointer.Wheel(ToUnits(x, y), notches);

    public static void Type(string text) => Faults.Guard(() => ShownFocus()?.Insert(text));

    /// <summary>Shows the text that the input method is still composing.</summary>
    public static void Compose(string text) => ShownFocus()?.Compose(text);

    public static void Press(Key key, bool shift = false) => Faults.Guard(() => ShownFocus()?.Press(key, shift));

    internal static void RaiseButtonClicked() => ButtonClicked?.Invoke();

    private static void StepInput()
    {
        Pointer.Step();
        ShownFocus()?.Blink();
    }

    // One key may close the input's window, and the next come before the frame.
    private static TextInput? ShownFocus()
    {
        if (Focus is { IsShown: false })
            Focus = null;
        return Focus;
    }
}
