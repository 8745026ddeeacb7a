namespace Everfray.Core.Tests;

/// <summary>A fresh run for each test, and frames to step it by.</summary>
public abstract class FrameTest : IDisposable
{
    private const int FramesPerSecond = 30;

    protected FrameTest() => RunState.Reset();

    public void Dispose() => RunState.Reset();

    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    protected static void Run(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * FramesPerSecond); frame++)
            World.Step(1f / FramesPerSecond);
    }
}
