/*
 * Turns the art folder into packed pictures. Run makes one recipe for each SVG and one for each
 * row of a variants.csv, then hands them in parallel to ContentBuild.Produce, which calls Record
 * only when the output is out of date. Record recolours the layers, plays them onto one canvas and
 * packs the result. What it throws becomes a build error, so the other recipes still run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Everfray.ContentTool;

/// <summary>
/// Records each SVG, and each recoloured variant of one, as drawing commands. The game then needs no SVG parser, whose
/// start-up alone would cost more than the whole first frame.
/// </summary>
internal static partial class ArtStep
{
    public static void Run(ContentBuild build)
    {
        var recipes = build.SourceFiles("art", "*.svg").Select(file => new Recipe(file[..^".svg".Length], file, [file], ""))
            .Concat(build.SourceFiles("art", "variants.csv").SelectMany(file => ReadVariants(build, file)));
        // DeclaredIn comes first because Produce reports errors against the first source, so a
        // broken variant is blamed on its CSV. An edit to that CSV also remakes the picture.
        Parallel.ForEach(recipes, recipe => build.Produce(
            Art.FileOf(Path.GetRelativePath(build.Source("art"), recipe.Name)),
            [recipe.DeclaredIn, .. recipe.Layers],
            () => Record(recipe)));
    }

    private static IEnumerable<Recipe> ReadVariants(ContentBuild build, string file)
    {
        string folder = Path.GetDirectoryName(file)!;
        foreach (string line in File.ReadLines(file).Skip(1).Where(line => line.Length > 0))
        {
            // A source of "body+hat" gives two layers, with hat painted over body.
            if (line.Split(',') is [var name, var source, var swaps])
                yield return new(Path.Combine(folder, name), file, [.. source.Split('+').Select(SvgFile)], swaps);
            else
                build.Fail(file, $"\"{line}\" is not name,source,swaps");
        }

        string SvgFile(string layer) => Path.Combine(folder, layer + ".svg");
    }

    private static byte[] Record(Recipe recipe)
    {
        var swaps = recipe.Swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(swap => swap.Split('>'))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);
        // A swap reads #aabbcc>#112233. Each colour is looked up once, in a single pass, so two
        // swaps can exchange a pair of colours. Codes of three or eight digits do not match and
        // stay as they are.
        var layers = recipe.Layers
            .Select(file => Colour().Replace(File.ReadAllText(file), match => swaps.GetValueOrDefault(match.Value, match.Value)))
            .Select(XElement.Parse).ToList();
        var viewBox = ViewBoxOf(layers[0]);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(viewBox.Size));
        foreach (var layer in layers)
        {
            // The first layer's viewBox sets the size of all, so layers that share it line up
            // whatever width and height they declare.
            layer.SetAttributeValue("width", viewBox.Width);
            layer.SetAttributeValue("height", viewBox.Height);
            using var svg = new SKSvg();
            (svg.FromSvg(layer.ToString()) ?? throw new InvalidDataException("it draws nothing")).Playback(canvas);
        }

        using var picture = recorder.EndRecording();
        return Artwork.Pack(viewBox, picture);
    }

    public static SKRect ViewBoxOf(XElement svg) =>
        svg.Attribute("viewBox")?.Value.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException("it needs a viewBox of four numbers");

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex Colour();

    private sealed record Recipe(string Name, string DeclaredIn, string[] Layers, string Swaps);
}
