namespace Everfray.Engine;

/// <summary>What a player does when a clip has run its length.</summary>
public enum ClipEnding
{
    Loop,

    /// <summary>Goes back to the looping clip that played last.</summary>
    Return,

    /// <summary>Stays in the last pose.</summary>
    Hold,
}
