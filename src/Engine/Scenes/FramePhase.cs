namespace Everfray.Engine;

/// <summary>The points of a frame at which the engine's own systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>After every <c>OnFrame</c> and the routines.</summary>
    Tweens,
    Triggers,
    Clips,

    /// <summary>After every <c>OnLateFrame</c>.</summary>
    Late,
}
