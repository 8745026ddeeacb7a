using System.Collections.Concurrent;
using Everfray.Server;
using Microsoft.Extensions.Time.Testing;

namespace Everfray.Game.Tests;

/// <summary>
/// The whole game, played by a test: a fake clock, seeded draws, a data folder of its own and both servers over real TCP.
/// An error anywhere in the client or the servers fails the test in the frame in which it happens.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string Account = "tester";
    public const string Password = "correct-horse";

    /// <summary>Noon on a Wednesday, far from any daily or weekly reset.</summary>
    public static readonly DateTimeOffset StartTime = new(2030, 6, 12, 12, 0, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<Exception> errors = [];
    private readonly int language;
    private readonly int seed;

    private TestGame(int language, int seed, Settings settings)
    {
        (this.language, this.seed, Settings) = (language, seed, settings);
        ContentFiles.Root = Repository.BuiltContent;
        LogHelper.ErrorDropped += errors.Enqueue;
        Host = StartHost();
    }

    public static Settings ShippedSettings { get; } =
        Settings.Load(Path.Combine(Repository.Root, "src/Desktop", Settings.FileName));

    /// <summary>For a theory that runs in every language.</summary>
    public static TheoryData<int> Languages =>
        [Language.English, Language.ChineseSimplified, Language.ChineseTraditional, Language.Japanese, Language.Korean];

    public HeadlessHost Host { get; private set; }

    public Settings Settings { get; }

    public FakeTimeProvider Clock { get; } = new(StartTime);

    /// <summary>As long as a name may be, so that every picture shows the worst case.</summary>
    public string HeroName =>
        Language.Pick(language, "月下独行的银色风暴守望者", "Willowmallow", "月下獨行的銀色風暴守望者", "달빛아래홀로걷는폭풍지기", "月夜をひとり歩く嵐の守人");

    public string DataFolder => folder.Path;

    /// <summary>The client's copy of the player. Every load replaces it, so do not keep it.</summary>
    public GamePlayer Player => UserData.Player;

    /// <summary>The message that the toast shows; empty while it is hidden.</summary>
    public string Toast => UIMessage.Instance is { isOpen: true } toast ? toast.Text : "";

    /// <summary>The message of the fatal pop-up; empty while it is hidden.</summary>
    public string FatalMessage => UIIErrorInfoPanel.Instance is { isOpen: true } popup ? popup.Root.Label("描述").PlainText : "";

    public bool IsInWorld =>
        SceneLoader.CurrentScene == SceneEnum.GetKey(SceneEnum.SceneId.Scene_Dev)
        && LoadingManager.Instance is not { IsRunning: true };

    private string Locale => Language.Pick(language, "zh-Hans", "en", "zh-Hant", "ko", "ja");

    /// <summary>A program that has not run a frame yet.</summary>
    public static TestGame Launch(int language = Language.English, int seed = 1, Settings? settings = null) =>
        new(language, seed, settings ?? ShippedSettings);

    /// <summary>A first start, with the announcement showing.</summary>
    public static TestGame AtTitle(int language = Language.English, int seed = 1) =>
        Launch(language, seed).Then(game => game.ReachTitle());

    /// <summary>A new hero in the game scene.</summary>
    /// <param name="profession">1 warrior, 2 mage, 3 archer.</param>
    public static TestGame InWorld(int profession = SysBasicCfg.ZhanShi, int language = Language.English, int seed = 1) =>
        AtTitle(language, seed).Then(game =>
        {
            game.DismissAnnouncement();
            game.Register();
            game.EnterServer();
            game.CreateHero(profession);
            game.ReachWorld();
        });

    /// <summary>Ends the program, and starts it again on the same data folder, as far as the announcement.</summary>
    /// <param name="away">How long it stays closed.</param>
    public void RestartToTitle(TimeSpan away = default)
    {
        Host.Dispose();
        Clock.Advance(away);
        Host = StartHost();
        ReachTitle();
    }

    /// <summary>Ends the program, starts it again and signs in with the remembered account.</summary>
    public void Restart(TimeSpan away = default)
    {
        RestartToTitle(away);
        DismissAnnouncement();
        SignIn();
        EnterServer();
        ReachWorld();
    }

    /// <summary>Takes the errors that the test has provoked, so that they do not fail it.</summary>
    public List<Exception> ExpectErrors(Action provoke)
    {
        expectsErrors = true;
        provoke();
        expectsErrors = false;
        return TakeErrors();
    }

    public void Dispose()
    {
        Host.Dispose();
        LogHelper.ErrorDropped -= errors.Enqueue;
        folder.Dispose();
        ThrowErrors();
    }

    private HeadlessHost StartHost()
    {
        var options = new ServerOptions(folder.Path)
        {
            LoginPort = 0,
            Time = Clock,
            Seed = seed,
            PasswordIterations = 1,
            Language = language,
            OnError = errors.Enqueue,
        };
        return new HeadlessHost(Settings, options, Locale, Clock.Advance);
    }

    // The caller has nothing to dispose until it is handed the game.
    private TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
