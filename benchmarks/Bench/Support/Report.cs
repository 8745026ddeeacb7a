namespace Everfray.Bench;

/// <summary>The output: one "name: value" a line.</summary>
internal static class Report
{
    public static void Line(string name, string value) => Console.WriteLine($"{name}: {value}");
}
