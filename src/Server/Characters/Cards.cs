namespace Everfray.Server;

/// <summary>The expiry dates of cards and boosts.</summary>
internal static class Cards
{
    /// <summary>Keeps a date well inside the calendar, however many cards are used.</summary>
    private const int MostDays = 36500;

    /// <summary>Time is added to what is left, or starts now when nothing is.</summary>
    public static DateTime Extend(DateTime expiry, DateTime now, double days) =>
        now.AddDays(Math.Min(Math.Max(0, (expiry - now).TotalDays) + days, MostDays));
}
