/*
 * Cuts one SVG into the parts of a rig. Cut drops the elements of other tiers, swaps colours and
 * takes the top-level groups out; what is left is the frame in which CutPart draws each group
 * alone. Record measures the group's paint and records the picture again, cropped to that box. An
 * InvalidDataException from here reaches ContentBuild.Produce, which reports it against the SVG.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Everfray.ContentTool;

/// <summary>The drawing of a whole figure, in one tier's colours. Each top-level group becomes a part of the rig.</summary>
internal sealed class FigureSheet(XElement source, int tier, Dictionary<string, string> colours)
{
    /// <summary>Parts are measured on a raster with one pixel to this many picture units.</summary>
    private const int Grain = 2;

    public Rig Cut()
    {
        // Sheets of different tiers share one source element, and an alias cuts the same sheet
        // again, so the edits below must be made to a copy.
        var svg = new XElement(source);
        svg.Descendants().Where(element => !IsInTier(element)).Remove();
        // Only a value that is wholly a palette colour changes, in the same letter case; a colour
        // inside a longer style text does not.
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
            attribute.Value = colours.GetValueOrDefault(attribute.Value, attribute.Value);

        // Anything at the top level that is not a group, such as gradients, stays in the frame and
        // is rendered with every part.
        var groups = svg.Elements(svg.Name.Namespace + "g").ToList();
        groups.Remove();
        var root = new RigPart(Puppet.Root, "", Vector2.Zero, IsEffect: false, SKRect.Empty, []);
        var rig = new Rig(
            (string?)svg.Attribute("data-motion") ?? "",
            ((string?)svg.Attribute("data-hides"))?.Split(' ') ?? [],
            [root, .. groups.Select(group => CutPart(svg, group))]);
        // The root is skipped because its own parent is empty. A part also counts as an orphan
        // when the tier filter removed its parent.
        return rig.Parts.Skip(1).FirstOrDefault(part => rig.IndexOf(part.Parent) < 0) is { } orphan
            ? throw new InvalidDataException($"\"{orphan.Name}\" hangs on \"{orphan.Parent}\", which is not a part")
            : rig;
    }

    /// <summary>
    /// With data-tiers="2 3" an element is kept in tiers 2 and 3 and dropped in tier 1; without two
    /// numbers it is kept in every tier.
    /// </summary>
    private bool IsInTier(XElement element) =>
        Numbers(element, "data-tiers") is not [var first, var last] || (tier >= first && tier <= last);

    private static RigPart CutPart(XElement frame, XElement group)
    {
        // An empty group, or one that the tier filter emptied, becomes a joint without a picture.
        // Measure would throw on it.
        var (bounds, picture) = group.HasElements ? Record(frame, group) : (SKRect.Empty, []);
        return new RigPart(
            (string?)group.Attribute("id") ?? throw new InvalidDataException("a top-level group needs an id"),
            (string?)group.Attribute("data-parent") ?? Puppet.Root,
            Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero,
            (string?)group.Attribute("class") == "effect",
            bounds,
            picture);
    }

    private static (SKRect Bounds, byte[] Picture) Record(XElement frame, XElement group)
    {
        var viewBox = ArtStep.ViewBoxOf(frame);
        var alone = new XElement(frame);
        alone.Add(group);
        alone.SetAttributeValue("width", viewBox.Width);
        alone.SetAttributeValue("height", viewBox.Height);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(alone.ToString()) ?? throw new InvalidDataException("it draws nothing");
        var bounds = Measure(drawing, viewBox.Size);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(bounds.Size));
        canvas.Translate(-bounds.Left, -bounds.Top);
        drawing.Playback(canvas);
        using var picture = recorder.EndRecording();
        // Until here the box counts from the viewBox's corner, as the recording needs. With a
        // viewBox that starts at -100, a left edge of 20 becomes -80.
        bounds.Offset(viewBox.Location);
        return (bounds, Artwork.Pack(bounds, picture));
    }

    /// <summary>The box of what is painted, with a clear margin that keeps the edges smooth when the part turns.</summary>
    private static SKRect Measure(SKPicture drawing, SKSize size)
    {
        using var mask = new SKBitmap((int)size.Width / Grain, (int)size.Height / Grain, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Scale(1f / Grain);
        canvas.DrawPicture(drawing);

        SKRect? painted = null;
        for (int y = 0; y < mask.Height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, mask.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left))
                continue;
            // Adds one clear pixel on each side. Paint in pixels 10 to 19 gives 9 to 21, which is
            // 18 to 42 in picture units.
            var line = new SKRect(left - 1, y - 1, row.LastIndexOfAnyExcept((byte)0) + 2, y + 2);
            painted = SKRect.Union(painted ?? line, line);
        }

        return SKMatrix.CreateScale(Grain, Grain)
            .MapRect(painted ?? throw new InvalidDataException("a part lies outside the viewBox"));
    }

    private static float[]? Numbers(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ')
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
}
