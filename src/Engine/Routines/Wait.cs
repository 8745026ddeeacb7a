namespace Everfray.Engine;

/// <summary>What a routine yields: how long until it goes on. It never goes on in the frame in which it yielded.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, IsUnscaled: true);
}
