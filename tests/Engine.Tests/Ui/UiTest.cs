/*
 * Gives layout tests a fixed canvas, a parsed window and pointer input. The constructor resets the
 * run state and sizes the screen before a test builds anything with Show. Press and Click then aim
 * at the middle of a widget's bounds.
 */
using SkiaSharp;

namespace Everfray.Engine.Tests;

/// <summary>Shows a layout on a canvas whose pixels are its units.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        RunState.Reset();
        ContentFiles.Root = Repository.BuiltContent;
        Screen.Resize(1080, 1920);
    }

    public void Dispose()
    {
        RunState.Reset();
        GC.SuppressFinalize(this);
    }

    protected static Widget Show(string body, int layer = 0)
    {
        var root = new SceneObject("window").Add(new UiPanel(Layouts.Parse("test", $"<layout>{body}</layout>"), layer)).Root;
        Screen.UpdateLayout();
        return root;
    }

    protected static SKRect BoundsOf(Widget widget)
    {
        // Lays out anew, so that the bounds follow whatever the test has changed since the last
        // layout.
        Screen.UpdateLayout();
        return widget.CanvasBounds;
    }

    protected static void Press(Widget widget) => Screen.PointerDown(BoundsOf(widget).MidX, BoundsOf(widget).MidY);

    protected static void Click(Widget widget)
    {
        Press(widget);
        // Reads the bounds a second time, because the press may have moved or resized the widget.
        Screen.PointerUp(BoundsOf(widget).MidX, BoundsOf(widget).MidY);
    }
}
