/*
 * Measures CPU share and resident memory of two child processes, first an empty window as the
 * floor and then the real game in a fight. Both go through Watch, which samples the shown window,
 * hides it and samples again, so one run yields a whole Load. The game plays a save prepared by an
 * in-process twin, which also tells where to click. After the run the save is read back, and the
 * figures count only if the hero earned coins.
 */
using System.Diagnostics;
using Everfray.Server;

namespace Everfray.Bench;

/// <summary>What the real executable takes of the machine while a veteran fights: shown, and then minimised.</summary>
internal static class RunningLoad
{
    // Long enough for the runtime to recompile most of the hot code, which it does only once in a day of play.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(75);
    /// <summary>
    /// Spent twice per measurement, once shown and once minimised.
    /// </summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan EmptyTime = TimeSpan.FromSeconds(4);

    public static void Run()
    {
        var floor = MeasureEmpty();
        var game = MeasureGame();
        Report.Line("CPU while fighting, shown", $"{game.Shown:F1} % of a core (floor {floor.Shown:F1}, target 12)");
        Report.Line("CPU while fighting, minimised", $"{game.Minimised:F1} % of a core (floor {floor.Minimised:F1}, target 2)");
        Report.Line("resident memory while fighting", $"{game.Megabytes:F0} MB (floor {floor.Megabytes:F0}, target 200)");
    }

    private static Load MeasureEmpty()
    {
        using var display = Displays.ForWindow(Displays.Ordinary);
        using var program = Programs.Empty(display);
        display.TakeWindow();
        Thread.Sleep(EmptyTime);
        return Watch(program, display, EmptyTime);
    }

    // The twin makes the save, and then signs in beside the real game to tell where to click.
    private static Load MeasureGame()
    {
        using var data = new TempFolder();
        using var twin = Veteran.Start();
        twin.JumpClock(DateTimeOffset.UtcNow - twin.Clock.GetUtcNow());
        twin.Run(seconds: 30);
        // Read before the restart, as the baseline for the check at the end.
        var (id, coins) = (AccountInfo.TribeInstID, twin.Stored.getCoin());
        twin.RestartToTitle();
        // The trailing "/." copies the folder's contents into the existing data folder instead of
        // nesting the folder itself inside it.
        using (var copy = new ChildProcess("cp", ["-a", twin.DataFolder + "/.", data.Path]))
            copy.Finish();

        using var display = Displays.ForWindow(Displays.Ordinary);
        using var program = Programs.Game(display, data.Path);
        display.TakeWindow();
        display.ClickWith<Login>(twin, "announcement/注册按钮");
        display.ClickWith<Login>(twin, "sign-in/登录按钮");
        display.ClickWith<Login>(twin, "servers/注册按钮");
        twin.ReachWorld();
        display.Await(twin.Root<UIMain>().Child("菜单栏/n4"));
        Thread.Sleep(WarmUp);
        var load = Watch(program, display, Watched);

        program.Terminate();
        // Opened only after the game has been told to terminate, because both use the same data
        // folder.
        using var servers = LocalServers.TryStart(new ServerOptions(data.Path) { LoginPort = 0 })!;
        return servers.ReadCharacter(id)!.getCoin() > coins
            ? load
            : throw new InvalidOperationException("The hero killed nothing.");
    }

    private static Load Watch(ChildProcess program, VirtualDisplay display, TimeSpan time)
    {
        using var process = Process.GetProcessById(program.Id);
        double shown = PercentOfCore(process, time);
        // Taken while the window is still shown, in units of a million bytes.
        double megabytes = process.WorkingSet64 / 1e6;
        display.HideWindow();
        return new Load(shown, PercentOfCore(process, time), megabytes);
    }

    private static double PercentOfCore(Process process, TimeSpan time)
    {
        var before = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        Thread.Sleep(time);
        // Process caches its figures, so without this the second reading could repeat the first
        // and the load would come out as zero.
        process.Refresh();
        // Processor time over wall time: 1.5 s of work in 15 s gives 10, and two fully busy cores
        // give 200.
        return 100 * ((process.TotalProcessorTime - before) / watch.Elapsed);
    }

    private sealed record Load(double Shown, double Minimised, double Megabytes);
}
