using System.Diagnostics;

namespace Everfray.Bench;

/// <summary>Plays every profession up to the price of a rebirth, each in its own process, as a process holds one game.</summary>
internal static class PacingBench
{
    public static void Run()
    {
        var games = Playthrough.Professions.Keys.Select(Start).ToList();
        foreach (var game in games)
        {
            using (game)
            {
                while (game.StandardOutput.ReadLine() is { } line)
                {
                    if (!Journal.IsNote(line))
                        Console.WriteLine(line);
                }

                game.WaitForExit();
                if (game.ExitCode != 0)
                    throw new InvalidOperationException($"A play-through ended with code {game.ExitCode}.");
            }
        }
    }

    private static Process Start(string profession) => Process.Start(
        new ProcessStartInfo("dotnet", [Benchmark.Program, Playthrough.Command, profession])
        {
            RedirectStandardOutput = true,
        })!;
}
