using System.Globalization;

namespace Everfray.UI;

/// <summary>Dates as the readers of the game's language write them.</summary>
internal static class Dates
{
    private static string Pattern =>
        Language.Pick(Language.Current, "yyyy/M/d", "d MMM yyyy", "yyyy/M/d", "yyyy. M. d.", "yyyy/MM/dd");

    public static string Day(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    public static string DayAndTime(DateTime date) => date.ToString($"{Pattern} HH:mm:ss", CultureInfo.InvariantCulture);
}
