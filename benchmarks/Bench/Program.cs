/*
 * Runs the benchmarks named on the command line, or all of them when none is named. The play
 * command and EmptyProgram's argument are handled first, before the names are checked. One chosen
 * benchmark runs in this process, several in a child each, and the exit code is then the number of
 * children that failed.
 */
using System.Diagnostics;
using Everfray.Bench;

Benchmark[] benchmarks =
[
    new("speed", "start", StartUp.Run, NeedsDisplay: true),
    new("speed", "frames", FrameTimes.Run, NeedsDisplay: true),
    new("speed", "windows", FirstOpenings.Run, NeedsDisplay: true),
    new("speed", "load", RunningLoad.Run, NeedsDisplay: true),
    new("speed", "heap", HeapGrowth.Run),
    new("speed", "headless", HeadlessSpeed.Run),
    new("speed", "requests", RoundTrip.Run),
    new("pacing", "levels", PacingBench.Run),
];

if (args is [Playthrough.Command, .. var playArgs])
    return Playthrough.Run(playArgs);
if (args is [EmptyProgram.Argument])
    return EmptyProgram.Run();

if (args.FirstOrDefault(name => !benchmarks.Any(benchmark => benchmark.IsCalled(name))) is { } unknown)
{
    var names = benchmarks.SelectMany(benchmark => new[] { benchmark.Half, benchmark.Name }).Distinct();
    Console.Error.WriteLine($"bench: \"{unknown}\" is none of {string.Join(", ", names)}.");
    return 1;
}

var chosen = benchmarks.Where(benchmark => args.Length == 0 || args.Any(benchmark.IsCalled)).ToList();
// This also ends the chain of processes, as each child is started with a single benchmark's name.
if (chosen is [var only])
{
    if (only.NeedsDisplay && !OperatingSystem.IsLinux())
        Report.Line(only.Name, "not measured, as it needs Xvfb");
    else
        only.Run();
    return 0;
}

// A process for each, so that none finds code compiled, pictures cached or a heap grown by the one before.
int failures = 0;
foreach (var benchmark in chosen)
{
    using var child = Process.Start("dotnet", [Benchmark.Program, benchmark.Name]);
    // Waiting here keeps the benchmarks from running side by side and slowing each other.
    child.WaitForExit();
    failures += child.ExitCode == 0 ? 0 : 1;
}

return failures;
