namespace Everfray.Engine;

/// <summary>The moments of a clip that the game can listen for.</summary>
public enum ClipEvent
{
    Start,

    /// <summary>The blow lands.</summary>
    Action,
    End,
}
