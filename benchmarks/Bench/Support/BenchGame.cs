using System.Collections.Concurrent;
using Everfray.Net;
using Everfray.Server;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Everfray.Bench;

/// <summary>
/// A new hero in the headless game, with a fake clock and seeded draws. An error in the client or the servers ends the
/// benchmark, because the figures of a broken game mean nothing.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    private static readonly DateTimeOffset StartTime = new(2030, 6, 12, 12, 0, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<Exception> errors = [];

    public BenchGame(int profession = SysBasicCfg.ZhanShi, int seed = 1)
    {
        var settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, Settings.FileName));
        var options = new ServerOptions(folder.Path) { LoginPort = 0, Time = Clock, Seed = seed, OnError = errors.Enqueue };
        Host = new HeadlessHost(settings, options, "en", Clock.Advance);
        CreateHero(profession);
    }

    public HeadlessHost Host { get; }

    public FakeTimeProvider Clock { get; } = new(StartTime);

    private static bool IsInWorld =>
        SceneLoader.CurrentScene == SceneEnum.GetKey(SceneEnum.SceneId.Scene_Dev)
        && LoadingManager.Instance is not { IsRunning: true };

    public static int FramesIn(TimeSpan time) => (int)Math.Round(time / HeadlessHost.FrameTime);

    public void Step()
    {
        Host.Step();
        if (!errors.IsEmpty)
            throw new AggregateException(errors);
    }

    public void Run(TimeSpan time)
    {
        for (int frames = FramesIn(time); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition does not hold after two minutes of game time.</exception>
    public void Until(Func<bool> condition)
    {
        for (int frames = FramesIn(TimeSpan.FromMinutes(2)); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"The game is stuck in {SceneLoader.CurrentScene}.");
            Step();
        }
    }

    /// <summary>Runs at least one frame, and on until every request is answered and every answer read.</summary>
    public void Settle()
    {
        Step();
        Until(() => KtNetworkManager.Instance.IsIdle && NetworkDispatcher.Instance is not { HasQueuedEvents: true });
    }

    /// <summary>Clicks a child of a window, once that window is open.</summary>
    public void Click<T>(string path) where T : Window<T>
    {
        Until(() => Window<T>.Instance is { isOpen: true });
        Screen.UpdateLayout();
        var bounds = Window<T>.Instance!.Root.Child(path).CanvasBounds;
        var middle = Screen.ToPixels(new SKPoint(bounds.MidX, bounds.MidY));
        Screen.PointerDown(middle.X, middle.Y);
        Screen.PointerUp(middle.X, middle.Y);
        Screen.PointerLeave();
        Settle();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    private void Type<T>(string path, string text) where T : Window<T>
    {
        Click<T>(path);
        Screen.Press(Key.SelectAll);
        Screen.Type(text);
    }

    private void CreateHero(int profession)
    {
        Until(() => Login.Instance is { isOpen: true });
        Settle();
        Click<Login>("announcement/注册按钮");
        Type<Login>("账号名字", "bench");
        Type<Login>("密码输入", "correct-horse");
        Click<Login>("sign-in/注册按钮");
        Click<Login>("servers/注册按钮");
        Click<UICreateTribe>(profession switch { SysBasicCfg.FaShi => "法师头像", SysBasicCfg.SheShou => "猎人头像", _ => "战士头像" });
        Type<UICreateTribe>("用户名输入", "Rowan");
        Click<UICreateTribe>("登录按钮");
        Until(() => IsInWorld);
        Settle();
    }
}
