/*
 * Reads a table's CSV files into rows that remember their file and line, so that errors can point
 * there. ReadFile checks the header and splits the cells, then ReadRows checks each row's width
 * and id. Problems go to the build instead of stopping the read, so one run reports many, and
 * TableStep packs the rows only if the error count has not risen.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>A row as a designer wrote it, and where.</summary>
internal sealed record SourceRow(string File, int Line, string[] Cells)
{
    public int Id => Cells[0].ToInt();
}

/// <summary>The CSV text of a table: "tables/NAME.csv", or the files of the folder "tables/NAME" joined in name order.</summary>
internal sealed class TableSource(ContentBuild build, IDesignTable table)
{
    private static readonly CsvConfiguration Csv = new(CultureInfo.InvariantCulture) { ExceptionMessagesContainRawData = false };

    public string Folder { get; } = build.Source($"tables/{table.AddressableName}");

    /// <summary>
    /// The disk is searched again at each access. If both the single file and the folder exist,
    /// their rows are joined.
    /// </summary>
    public IReadOnlyList<string> Files =>
        [.. new[] { Folder + ".csv" }.Where(File.Exists), .. build.SourceFiles(Folder, "*.csv")];

    /// <summary>The well-formed rows. Each of the others is reported to the build.</summary>
    public List<SourceRow> ReadRows()
    {
        List<SourceRow> rows = [];
        Dictionary<int, SourceRow> byId = [];
        // One id dictionary spans all the files, so a clash between two files is found too. The
        // first row keeps the id.
        foreach (var row in Files.SelectMany(ReadFile))
        {
            if (row.Cells.Length != table.ColumnNames.Count)
                Fail(row, $"the row has {row.Cells.Length} cells, not {table.ColumnNames.Count}");
            else if (!int.TryParse(row.Cells[0], CultureInfo.InvariantCulture, out int id))
                Fail(row, $"the id \"{row.Cells[0]}\" is not a whole number");
            else if (!byId.TryAdd(id, row))
                Fail(row, $"id {id} is already used by {Path.GetRelativePath(build.Repository, byId[id].File)}:{byId[id].Line}");
            else
                rows.Add(row);
        }
        return rows;
    }

    private List<SourceRow> ReadFile(string file)
    {
        List<SourceRow> rows = [];
        using var parser = new CsvParser(new StreamReader(file), Csv);
        try
        {
            // Names and order must match exactly, since cells are later known only by position. An
            // empty file fails here as well.
            if (!parser.Read() || !parser.Record!.SequenceEqual(table.ColumnNames))
            {
                build.Fail($"{file}:1", $"the header must be {string.Join(',', table.ColumnNames)}");
                return rows;
            }
            while (parser.Read())
                rows.Add(new SourceRow(file, parser.RawRow, [.. parser.Record!.Select(cell => cell.Replace(@"\n", "\n"))]));
        }
        catch (BadDataException)
        {
            // Reading ends at the bad row, but the rows before it are still returned and checked.
            build.Fail($"{file}:{parser.RawRow}", "a cell with a quote in it must be quoted, and its own quotes doubled");
        }
        return rows;
    }

    private void Fail(SourceRow row, string message) => build.Fail($"{row.File}:{row.Line}", message);
}
