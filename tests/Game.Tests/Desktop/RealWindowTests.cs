/*
 * Runs the built program as a child process on a virtual display and checks what it shows, stores,
 * prints and returns. The twin gives the widget positions and the expected pictures, so the
 * program and the twin must go through the same steps in the same order. Progress is read through
 * Peek from a copy of the database, because the program itself offers no view from outside.
 * Refusal covers the runs that must end at once with one line of error.
 */
using Everfray.Server;
using Microsoft.Data.Sqlite;

namespace Everfray.Game.Tests;

/// <summary>
/// The real executable, on a machine without sound. A twin in this process takes every step with it, and so tells where
/// to click and what the window must show.
/// </summary>
public sealed class RealWindowTests
{
    private const string Account = "勇者Iris";
    private const string Hero = "勇者";

    /// <summary>Turkish has its own letter I and German a decimal comma. The second run fights on minimised.</summary>
    [LinuxFact]
    public void A_new_player_gets_to_a_kill_closes_the_window_and_finds_the_hero_again()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var twin = TestGame.AtTitle();
        string[] arguments = ["--data-dir", data.Path, "--port", FreePort()];
        // The hero's characters are on no common keyboard layout and must be added before they can
        // be typed. They serve the account too, whose other letters are plain Latin.
        Xlib.AddKeys(display.Name, Hero);
        // Unreadable preferences must neither stop the start nor leave a word in the error output,
        // which is compared with an empty text below.
        File.WriteAllText(data.File(Preferences.FileName), "{ damaged");
        Screen.Resize(540, 960);
        int heroId;

        using (var game = ChildProcess.Everfray(arguments, display.Name, locale: "tr_TR"))
        {
            display.TakeWindow();
            Click<Login>("announcement/注册按钮");
            Type<Login>("账号名字", Account);
            Type<Login>("密码输入", TestGame.Password);
            display.Save("sign-in");
            Click<Login>("sign-in/注册按钮");
            Click<Login>("servers/注册按钮");
            twin.Until(twin.IsOpen<UICreateTribe>);
            Click<UICreateTribe>("法师头像");
            Type<UICreateTribe>("用户名输入", Hero);
            Click<UICreateTribe>("登录按钮");
            twin.ReachWorld();
            // The id comes from the twin. It holds for the real game as well, since both create
            // their first hero by the same steps.
            heroId = AccountInfo.TribeInstID;
            // A level gained may set the experience back to zero, so a higher level counts too.
            // The pattern also lets a hero that is not stored yet pass as not ready.
            Await(() => Peek(data, heroId) is { Role: { exp: > 0 } or { level: > 1 } });
            display.Save("fight");
            display.CloseWindow();
            Assert.Equal((0, ""), game.Finish());
        }

        var left = Peek(data, heroId)!.Role;
        Assert.Equal((Hero, SysBasicCfg.FaShi), (left.name, left.profession));

        twin.RestartToTitle();
        Screen.Resize(1080, 1920);
        using (var game = ChildProcess.Everfray(arguments, display.Name, locale: "de_DE"))
        {
            display.TakeWindow();
            Click<Login>("announcement/注册按钮");
            // Nothing is typed in the second run, so the form must come up already filled in as
            // the twin shows it.
            display.Await(twin.Root<Login>().Child("sign-in"));
            display.Save("remembered");
            Click<Login>("sign-in/登录按钮");
            Click<Login>("servers/注册按钮");
            display.HideWindow();
            // Tuples compare the level first and the experience second, so level 2 with 0 is more
            // than level 1 with 90.
            Await(() => Peek(data, heroId)!.Role is var now && (now.level, now.exp).CompareTo((left.level, left.exp)) > 0);
            display.CloseWindow();
            Assert.Equal((0, ""), game.Finish());
        }

        void Click<T>(string path) where T : Window<T> => display.ClickWith<T>(twin, path);

        // Focuses the field on both sides and waits for the pictures to agree before typing, so
        // that no key is lost. The twin gets the same text afterwards, and the second wait proves
        // that the real field took it.
        void Type<T>(string path, string text) where T : Window<T>
        {
            Click<T>(path);
            display.Await(twin.Root<T>().Child(path));
            display.Type(text);
            twin.Type<T>(path, text);
            display.Await(twin.Root<T>().Child(path));
        }
    }

    [LinuxFact]
    public void Damaged_content_is_named_and_ends_the_program_with_an_error()
    {
        using var copy = new TempFolder();
        using var display = new VirtualDisplay();
        // Works on a copy, as the test damages files of the game. The copying must have ended
        // before the first one is overwritten.
        using (var copying = new ChildProcess("cp", ["-r", ChildProcess.GameFolder, copy.File("game")]))
            copying.Finish();
        File.WriteAllText(copy.File("game/content/Data/itemCfg"), "damaged");

        string[] arguments = ["--data-dir", copy.File("data"), "--port", FreePort()];
        using var game = ChildProcess.Everfray(arguments, display.Name, copy.File("game"));
        using var twin = TestGame.Launch(settings: TestGame.ShippedSettings with { TableKey = "" });
        twin.Until(twin.IsOpen<StartupErrorScreen>);
        Screen.Resize(540, 960);
        display.TakeWindow();
        // The servers refuse in the same words, and with them the twin's button stands where the real one does.
        twin.Root<StartupErrorScreen>().Label("reason").Text = Refusal(["server", .. arguments], copy.File("game"));
        var quit = twin.Root<StartupErrorScreen>().Child("quit");
        display.Await(quit);
        display.Click(TestGame.Aim(quit));

        var (code, errors) = game.Finish();
        // Leaving by the button on the error screen still counts as a failed run.
        Assert.Equal(1, code);
        Assert.Contains("itemCfg", errors);

        File.WriteAllText(copy.File("game/content/Sounds/Fx_Coin.wav"), "damaged");
        // The table is damaged as well by now, yet the one line has to name the sound.
        Assert.Contains("Fx_Coin", Refusal(arguments, copy.File("game"), display.Name));
    }

    [LinuxFact]
    public void Without_a_display_or_a_usable_data_folder_the_program_says_so_in_one_line()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("file"), "");
        Assert.Contains("no display", Refusal(["--data-dir", data.Path, "--port", FreePort()]));
        // A plain file stands where the path needs a folder, so the data folder cannot be created.
        Assert.Contains("data folder", Refusal(["--data-dir", data.File("file/below")]));
    }

    [Theory]
    [InlineData("--port", "70000")]
    [InlineData("--server", "example.org")]
    [InlineData("--server", "1")]
    [InlineData("server", "--colour")]
    public void A_bad_command_line_is_named(string option, string value)
    {
        using var game = ChildProcess.Everfray([option, value]);
        var (code, errors) = game.Finish();
        Assert.Equal(1, code);
        Assert.Contains(value, errors);
    }

    [LinuxFact]
    public void The_servers_run_alone_until_they_are_told_to_stop()
    {
        using var data = new TempFolder();
        string port = FreePort();
        using var servers = ChildProcess.Everfray(["server", "--data-dir", data.Path, "--port", port]);
        Assert.Contains(port, servers.ReadLine());

        // The second server gets a data folder of its own, so the port is all that the two can
        // quarrel over.
        Assert.Contains("in use", Refusal(["server", "--data-dir", data.File("other"), "--port", port]));
        Assert.Equal((0, ""), servers.Terminate());
    }

    /// <summary>The one line with which the program refuses to run.</summary>
    private static string Refusal(string[] arguments, string? folder = null, string display = "")
    {
        using var game = ChildProcess.Everfray(arguments, display, folder);
        var (code, errors) = game.Finish();
        Assert.Equal(1, code);
        // Single fails on no matching line as well as on two, and the slice cuts off the program's
        // name.
        return Assert.Single(errors.Split('\n'), line => line.StartsWith("everfray: "))["everfray: ".Length..];
    }

    private static string FreePort() => $"{ChildProcess.FreePort()}";

    /// <summary>
    /// Sleeps before each look, since a condition here may copy a whole database. The test fails
    /// once the patience runs out.
    /// </summary>
    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Thread.Sleep(500);
            return condition();
        },
        ChildProcess.Patience));

    /// <summary>A character of a game that may be running, read from a snapshot of its database.</summary>
    private static GamePlayer? Peek(TempFolder data, int id)
    {
        using var snapshot = new TempFolder();
        // The backup gives a consistent copy even while the game writes. Without pooling, both
        // files are closed when the connections are disposed, before servers open the copy.
        using (var live = new SqliteConnection($"Data Source={data.File(LocalServers.DatabaseName)};Pooling=false"))
        using (var copy = new SqliteConnection($"Data Source={snapshot.File(LocalServers.DatabaseName)};Pooling=false"))
        {
            live.Open();
            live.BackupDatabase(copy);
        }

        // Starts on the copy and with port 0, which asks the system for a free one, so the running
        // game is not disturbed. Declared after the folder, the servers are disposed before it.
        using var servers = LocalServers.TryStart(new ServerOptions(snapshot.Path) { LoginPort = 0 })!;
        return servers.ReadCharacter(id);
    }
}
