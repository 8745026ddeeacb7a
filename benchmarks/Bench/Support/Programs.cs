namespace Everfray.Bench;

/// <summary>Starts the two programs that are measured from outside.</summary>
internal static class Programs
{
    // It pulls from the mixer as a sound card would.
    private const string SilentDriver = "dummy";

    public static ChildProcess Game(VirtualDisplay display, string dataFolder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "everfray.dll");
        string[] arguments = [program, "--data-dir", dataFolder, "--port", $"{ChildProcess.FreePort()}"];
        return new("dotnet", arguments, display.Name, SilentDriver);
    }

    public static ChildProcess Empty(VirtualDisplay display) =>
        new("dotnet", [Benchmark.Program, EmptyProgram.Argument], display.Name);
}
