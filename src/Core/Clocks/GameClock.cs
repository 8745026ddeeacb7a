namespace Everfray.Core;

/// <summary>The server's time as of the last heartbeat answer. It stands still between two answers.</summary>
public static class GameClock
{
    private const double EarliestServerDate = 4000;

    static GameClock() => RunState.OnReset(() => CurDateTimeOA = 0);

    /// <summary>An OLE automation date; 0 until the first answer.</summary>
    public static double CurDateTimeOA { get; set; }

    public static bool IsServerTime => CurDateTimeOA >= EarliestServerDate;

    /// <summary>The server's time, or the device's until the server has told its own.</summary>
    public static DateTime CurDateTime() => IsServerTime ? DateTime.FromOADate(CurDateTimeOA) : FrameClock.LocalNow;
}
