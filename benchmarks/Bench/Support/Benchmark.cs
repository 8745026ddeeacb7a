namespace Everfray.Bench;

/// <summary>One measurement. The command line can ask for it by its name, or for the half to which it belongs.</summary>
internal sealed record Benchmark(string Half, string Name, Action Run, bool NeedsDisplay = false)
{
    /// <summary>The file that starts this program.</summary>
    public static string Program => typeof(Benchmark).Assembly.Location;

    public bool IsCalled(string name) => name == Half || name == Name;
}
