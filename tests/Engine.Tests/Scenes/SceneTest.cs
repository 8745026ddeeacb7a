namespace Everfray.Engine.Tests;

/// <summary>A fresh run for each test, and components that write down the hooks that they get.</summary>
public abstract class SceneTest : IDisposable
{
    private const float FrameSeconds = 1f / 30;

    private readonly List<string> calls = [];

    protected SceneTest() => RunState.Reset();

    public void Dispose() => RunState.Reset();

    protected static void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            World.Step(FrameSeconds);
    }

    protected void Note(string call) => calls.Add(call);

    /// <summary>What has been noted since the last look.</summary>
    protected string Calls()
    {
        string noted = string.Join(' ', calls);
        calls.Clear();
        return noted;
    }

    /// <summary>An object with a probe, which notes "name.hook" and runs <paramref name="act"/> in the hook named.</summary>
    protected SceneObject Spawn(string name, SceneObject? parent = null, string hook = "", Action<SceneObject>? act = null)
    {
        var owner = new SceneObject(name, parent);
        owner.Add(new Probe(called =>
        {
            Note($"{name}.{called}");
            if (called == hook)
                act?.Invoke(owner);
        }));
        return owner;
    }

    protected sealed class Probe(Action<string> onHook) : Component
    {
        public void Offer(IDisposable service) => Provide(service);

        protected override void OnCreate() => onHook("create");

        protected override void OnEnable() => onHook("enable");

        protected override void OnFirstFrame() => onHook("first");

        protected override void OnFrame() => onHook("frame");

        protected override void OnLateFrame() => onHook("late");

        protected override void OnDisable() => onHook("disable");

        protected override void OnDestroy() => onHook("destroy");

        protected override void OnPause(bool paused) => onHook(paused ? "pause" : "resume");
    }
}
