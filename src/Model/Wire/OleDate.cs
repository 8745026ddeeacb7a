namespace Everfray.Model;

/// <summary>Dates travel as OLE automation dates: days since 30 December 1899, the fraction being the time of day.</summary>
public static class OleDate
{
    private static readonly double Earliest = new DateTime(100, 1, 1).ToOADate();
    private static readonly double Latest = DateTime.MaxValue.ToOADate();

    /// <summary>A value that is no date, NaN included, gives day 0.</summary>
    public static DateTime ToDateTime(double days) => DateTime.FromOADate(days >= Earliest && days <= Latest ? days : 0);

    public static DateTime ReadDate(this KtBuffer buffer) => ToDateTime(buffer.ReadDouble());

    public static void WriteDate(this KtBuffer buffer, DateTime date) => buffer.Write(date.ToOADate());
}
