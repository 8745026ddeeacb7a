using SkiaSharp;

namespace Everfray.Game.Tests;

// Input goes through the real hit test, so a button that is hidden, covered or out of reach fails the test.
public sealed partial class TestGame
{
    /// <summary>The root widget of a window, which must be open.</summary>
    public Widget Root<T>() where T : Window<T>
    {
        Assert.True(IsOpen<T>(), $"{typeof(T).Name} is not open. {Toast} {FatalMessage}");
        return Window<T>.Instance!.Root;
    }

    public bool IsOpen<T>() where T : Window<T> => Window<T>.Instance is { isOpen: true };

    /// <summary>What a label of an open window says, without its markup.</summary>
    public string Text<T>(string path) where T : Window<T> => Root<T>().Label(path).PlainText;

    /// <summary>A row of a list of an open window.</summary>
    public Widget Cell<T>(string list, int index) where T : Window<T> => Root<T>().List(list).CellAt(index);

    public void Click<T>(string path) where T : Window<T> => Click(Root<T>().Child(path));

    /// <summary>Scrolls the widget into view, clicks its middle and waits for the server's answers.</summary>
    public void Click(Widget widget) => Press(Aim(widget), seconds: 0);

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public void ClickAt(float x, float y) => Press(Screen.ToPixels(new SKPoint(x, y)), seconds: 0);

    /// <summary>Clicks beside the pop-up that is open.</summary>
    public void ClickDimmer() => ClickAt(10, Screen.Canvas.MidY);

    public void Hold<T>(string path, double seconds) where T : Window<T> => Hold(Root<T>().Child(path), seconds);

    public void Hold(Widget widget, double seconds) => Press(Aim(widget), seconds);

    public void Type<T>(string path, string text) where T : Window<T> => Type(Root<T>().Child<TextInput>(path), text);

    /// <summary>Clicks the input and types over what it holds.</summary>
    public void Type(TextInput input, string text)
    {
        Click(input);
        Screen.Press(Key.SelectAll);
        Screen.Press(Key.Backspace);
        Screen.Type(text);
        Settle();
    }

    /// <summary>The pixel in the middle of the widget, once it is in view.</summary>
    public static SKPoint Aim(Widget widget)
    {
        Assert.True(widget.IsShown, $"{widget} is not shown.");
        for (var outer = widget.Parent; outer is not null; outer = outer.Parent)
            (outer as ScrollView)?.Reveal(widget);
        Screen.UpdateLayout();

        var middle = new SKPoint(widget.CanvasBounds.MidX, widget.CanvasBounds.MidY);
        var hit = Screen.HitTest(middle);
        bool isReached = hit is not null && (hit.Enclosing(widget.Equals) ?? widget.Enclosing(hit.Equals)) is not null;
        Assert.True(isReached, $"{widget} cannot be clicked: the pointer meets {hit?.Path ?? "nothing"}.");
        return Screen.ToPixels(middle);
    }

    private void Press(SKPoint pixel, double seconds)
    {
        Screen.PointerDown(pixel.X, pixel.Y);
        Run(seconds);
        Screen.PointerUp(pixel.X, pixel.Y);
        Screen.PointerLeave();
        Settle();
    }
}
