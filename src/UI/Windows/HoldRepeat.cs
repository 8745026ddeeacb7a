namespace Everfray.UI;

/// <summary>A button that acts once on a click and, when held for a while, in every frame until it is let go.</summary>
public sealed class HoldRepeat
{
    private readonly int delayMilliseconds;
    private readonly Action act;
    private DateTime lastAutoUpTime;

    public HoldRepeat(Widget button, int delayMilliseconds, Action act)
    {
        (this.delayMilliseconds, this.act) = (delayMilliseconds, act);
        button.TouchBegan += () => (lastAutoUpTime, isAutoUp) = (FrameClock.LocalNow, true);
        button.TouchEnded += () => isAutoUp = false;
        button.Clicked += act;
    }

    /// <summary>The button is held.</summary>
    public bool isAutoUp { get; private set; }

    /// <summary>Set by a refusal, to end the repeat. A click acts all the same.</summary>
    public bool isAutoUpStop { get; set; }

    /// <summary>Call it in every frame while the window is open.</summary>
    public void Step()
    {
        if (isAutoUp && !isAutoUpStop && (FrameClock.LocalNow - lastAutoUpTime).TotalMilliseconds > delayMilliseconds)
            act();
    }
}
