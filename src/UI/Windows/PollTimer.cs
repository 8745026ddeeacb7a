namespace Everfray.UI;

/// <summary>When a window should ask the server again. A new one is due at once.</summary>
internal sealed class PollTimer(TimeSpan interval)
{
    public DateTime DueAt { get; private set; } = DateTime.MinValue;

    /// <summary>A wait longer than the interval means that the clock was set back, which must not hold up the poll.</summary>
    public bool IsDue(DateTime now) => now > DueAt || DueAt - now > interval;

    public void Restart(DateTime now) => DueAt = now + interval;
}
