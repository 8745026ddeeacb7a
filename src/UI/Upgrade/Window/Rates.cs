namespace Everfray.UI;

/// <summary>Writes the rates that the records keep in 1/10000 as percentages.</summary>
internal static class Rates
{
    /// <summary>1250 is "12.5%".</summary>
    public static string Percent(int rate) => $"{rate / 100f}%";

    /// <summary>1250 is "12.50".</summary>
    public static string TwoDecimals(long rate) => $"{rate / 100m:0.00}";
}
