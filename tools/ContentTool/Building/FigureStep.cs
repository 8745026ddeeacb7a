/*
 * Copies the motions, then makes a rig file from every figure. Variants reads an SVG and pairs
 * each output name with a FigureSheet, and Produce cuts and packs that sheet only if the SVG or
 * the palette file has changed. Figures are handled in parallel and share the palettes, which are
 * only read.
 */
using System.Xml.Linq;

namespace Everfray.ContentTool;

/// <summary>Builds a rig from each figure's SVG; one that names a palette gives a rig for every row of it.</summary>
internal static class FigureStep
{
    public static void Run(ContentBuild build)
    {
        build.CopyFolder("motions");
        string paletteFile = build.Source("figures/palettes.csv");
        var palettes = File.ReadLines(paletteFile).Skip(1).Select(line => line.Split(','))
            .ToLookup(row => row[0], row => row[^1].Split(' '));

        Parallel.ForEach(build.SourceFiles("figures", "*.svg"), file =>
        {
            try
            {
                foreach (var (name, sheet) in Variants(build, file, palettes))
                    build.Produce(Rig.FileOf(name), [file, paletteFile], () => RigFile.Pack(sheet.Cut()));
            }
            catch (Exception error) when (error is System.Xml.XmlException or InvalidDataException)
            {
                // Produce catches what Cut throws; this is for an SVG or a palette that fails
                // before any sheet exists.
                build.Fail(file, error.Message);
            }
        });
    }

    private static List<(string Name, FigureSheet Sheet)> Variants(
        ContentBuild build, string file, ILookup<string, string[]> palettes)
    {
        string name = Path.ChangeExtension(Path.GetRelativePath(build.Source("figures"), file), null);
        var svg = XElement.Load(file);
        if ((string?)svg.Attribute("data-palette") is not { } palette)
            return [(name, new FigureSheet(svg, 1, []))];

        // A lookup gives no rows for an unknown palette, so that case is refused here too.
        var rows = palettes[palette].ToList();
        if (rows.Count == 0 || rows.Exists(row => row.Length != rows[0].Length))
            throw new InvalidDataException($"the palette \"{palette}\" needs rows of equal length");
        // The SVG is drawn in the first row's colours, which serve as keys and so must differ. Row
        // 2 makes name_2 by swapping each for the colour at the same position.
        List<(string Name, FigureSheet Sheet)> variants =
            [.. rows.Select((row, i) => ($"{name}_{i + 1}", new FigureSheet(svg, i + 1, rows[0].Zip(row).ToDictionary())))];
        if ((string?)svg.Attribute("data-alias") is { } alias)
            variants.Add((alias, variants[0].Sheet));
        return variants;
    }
}
