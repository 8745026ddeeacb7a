using System.Text.Json.Nodes;
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>Packs each table's CSV text into the file "Data/NAME" that the game reads.</summary>
internal static class TableStep
{
    private const int CompressionLevel = 6;

    public static void Run(ContentBuild build)
    {
        UseKey(build);
        var strays = build.SourceFiles("tables", "*.csv").ToHashSet();
        foreach (var table in DesignTables.All)
        {
            var source = new TableSource(build, table);
            if (source.Files.Count == 0)
                continue;
            strays.ExceptWith(source.Files);

            // The folder's own date is what changes when one of its files is deleted.
            string folder = Path.GetDirectoryName(source.Files[^1])!;
            build.Produce($"Data/{table.AddressableName}", [.. source.Files, folder, SettingsFile(build)], () =>
            {
                int errorsBefore = build.Errors.Count;
                var rows = source.ReadRows();
                return build.Errors.Count == errorsBefore
                    ? Pack(rows, table.ColumnNames.Count)
                    : throw new InvalidDataException($"{table.AddressableName} was not built");
            });
        }

        foreach (string file in strays)
            build.Fail(file, "the game loads no table of this name");
    }

    /// <summary>Takes the table key from the settings that ship with the program, so that the two cannot differ.</summary>
    public static void UseKey(ContentBuild build) =>
        SecurityUtil.SetKey((string?)JsonNode.Parse(File.ReadAllText(SettingsFile(build)))?["TableKey"] ?? "");

    private static string SettingsFile(ContentBuild build) =>
        Path.Combine(build.Repository, "src", "Desktop", "appsettings.json");

    private static byte[] Pack(List<SourceRow> rows, int columns)
    {
        using var grid = new MmoMemoryStream();
        grid.WriteInt(rows.Count);
        grid.WriteInt(columns);
        foreach (string cell in rows.SelectMany(row => row.Cells))
            grid.WriteUtf8String(cell);
        return ZlibHelper.CompressBytes(SecurityUtil.Xor(grid.ToArray()), CompressionLevel);
    }
}
