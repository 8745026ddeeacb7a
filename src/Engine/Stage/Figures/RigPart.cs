namespace Everfray.Engine;

/// <summary>
/// One piece of a figure, which turns about its pivot and moves with its parent. A part without a picture is a bare
/// joint or a slot for something worn. An effect (a slash, a bolt) shows only while a clip gives it an alpha.
/// </summary>
public sealed record RigPart(string Name, string Parent, Vector2 Pivot, bool IsEffect, SKRect Bounds, byte[] Picture)
{
    /// <summary>Unpacked when first drawn.</summary>
    public Artwork? Artwork => Picture.Length == 0 ? null : field ??= Artwork.Unpack(Picture);

    public Pose Rest => IsEffect ? Pose.Rest with { Alpha = 0 } : Pose.Rest;
}
