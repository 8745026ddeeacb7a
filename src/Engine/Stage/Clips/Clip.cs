namespace Everfray.Engine;

/// <summary>A named movement: its length in seconds, its events in order of time, and the tracks of the parts it moves.</summary>
public sealed record Clip(string Name, float Length, ClipEnding Ending)
{
    public IReadOnlyList<(float Time, ClipEvent Kind)> Events { get; init; } = [];

    public IReadOnlyDictionary<string, Track> Tracks { get; init; } = new Dictionary<string, Track>();

    /// <summary>The pose of a part, that many seconds into the clip.</summary>
    public Pose Sample(string part, float time, Pose rest) =>
        Tracks.TryGetValue(part, out var track) ? track.Sample(time / Length, rest) : rest;
}
