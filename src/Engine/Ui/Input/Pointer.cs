/*
 * Follows one press from Down through Move to Up and reports it to the widgets under it. Down
 * picks the widget pressed and the scroller around it, Move either drags that scroller or selects
 * text, and Up decides whether the press was a click. A drag ends the touch early, which clears
 * the pressed widget, so no click can follow. The scroller outlives the release, because Step,
 * meant to run each frame, uses it to glide on.
 */
namespace Everfray.Engine;

/// <summary>Turns the mouse into hovering, touches, clicks and scrolling. Points are in canvas units.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 20;
    private const float WheelStep = 150;
    private const float GlideKeptEachSecond = 0.02f;
    private const float SlowestGlide = 40;

    private Widget? pressed;
    private ScrollView? scroller;
    private SKPoint pressedAt;
    private float scrolledFrom;
    private float lastPosition;
    private float glide;
    private bool isDown;
    private bool isDragging;

    public Widget? Hovered { get; private set; }

    public bool IsOver(Widget widget) => widget == Hovered;

    public bool IsPressing(Widget widget) => widget == pressed && widget == Hovered;

    public void Down(SKPoint point)
    {
        EndTouch();
        var hit = Screen.HitTest(point);
        Hover(hit);
        (isDown, isDragging, pressedAt, glide) = (true, false, point, 0);
        scroller = ScrollerAround(hit);
        scrolledFrom = lastPosition = scroller?.Position ?? 0;
        // Hover must have run first, since the press is taken from the hovered widget. A press on
        // anything but a text input also clears the focus below.
        pressed = Hovered is { AcceptsInput: true } ? Hovered : null;
        Screen.Focus = pressed as TextInput;
        Screen.Focus?.MoveCaretTo(point, select: false);
        pressed?.Invalidate();
        if (pressed is not null)
            Faults.Guard(pressed.RaiseTouchBegan);
    }

    public void Move(SKPoint point)
    {
        if (isDown && pressed is TextInput input)
        {
            input.MoveCaretTo(point, select: true);
        }
        else if (isDown && scroller is not null)
        {
            float moved = scroller.IsSideways ? point.X - pressedAt.X : point.Y - pressedAt.Y;
            // It stays set once passed, so moving back within the threshold goes on scrolling.
            isDragging |= Math.Abs(moved) > DragThreshold;
            if (isDragging)
            {
                // Counted from where the press began: at position 100, moving up by 30 gives 130.
                scroller.Position = scrolledFrom - moved;
                EndTouch();
            }
        }

        Hover(isDragging ? null : Screen.HitTest(point));
    }

    public void Up(SKPoint point)
    {
        (isDown, isDragging) = (false, false);
        Hover(Screen.HitTest(point));
        // Read before EndTouch, which clears the pressed widget.
        var clicked = pressed == Hovered ? pressed : null;
        EndTouch();
        if (clicked is not { AcceptsInput: true })
            return;
        if (clicked is Button)
            Faults.Guard(Screen.RaiseButtonClicked);
        Faults.Guard(clicked.RaiseClicked);
        // The handlers may have changed what lies under the pointer.
        Hover(Screen.HitTest(point));
    }

    public void Leave() => Hover(null);

    public void Wheel(SKPoint point, float notches)
    {
        glide = 0;
        ScrollerAround(Screen.HitTest(point))?.Position -= notches * WheelStep;
        Hover(Screen.HitTest(point));
    }

    /// <summary>Lets a flung list glide to a stop.</summary>
    public void Step()
    {
        float seconds = FrameClock.UnscaledDelta;
        if (scroller is null || seconds <= 0)
            return;
        if (isDragging)
        {
            // Halfway between the old speed and the newest: 30 units in a 60th of a second is
            // 1800, so a glide of 0 becomes 900. Holding still before release halves it each step.
            glide = float.Lerp(glide, (scroller.Position - lastPosition) / seconds, 0.5f);
            lastPosition = scroller.Position;
        }
        else if (Math.Abs(glide) > SlowestGlide)
        {
            scroller.Position += glide * seconds;
            // The power makes the slowing independent of frame rate. A glide of 2000 is down to 40
            // after a second, where it stops.
            glide *= MathF.Pow(GlideKeptEachSecond, seconds);
        }
    }

    /// <summary>
    /// Lists with nothing to scroll are passed over, so an outer one can take the movement.
    /// </summary>
    private static ScrollView? ScrollerAround(Widget? hit) => (ScrollView?)hit?.Enclosing(widget => widget is ScrollView { Range: > 0 });

    private void Hover(Widget? hit)
    {
        var target = hit?.Enclosing(widget => widget.IsInteractive);
        if (target == Hovered)
            return;
        Hovered?.Invalidate();
        Hovered = target;
        Hovered?.Invalidate();
    }

    private void EndTouch()
    {
        if (pressed is not { } ended)
            return;
        pressed = null;
        ended.Invalidate();
        Faults.Guard(ended.RaiseTouchEnded);
    }
}
