/*
 * Runs last over finished output and gathers all complaints in the ContentBuild. Run loads every
 * table before the first check, because the checks look up rows across tables. Load also notes
 * which source line each row came from, so that Fail can turn a row into a file and line.
 */
using Everfray.Data;

namespace Everfray.ContentTool;

/// <summary>
/// Loads built content as the game does and reports everything that it, the code or a layout names in vain. A table that
/// fails to load does not end the check.
/// </summary>
internal sealed class ContentCheck
{
    private readonly ContentBuild build;
    private readonly Dictionary<(Type Table, int Id), SourceRow> sources = [];
    /// <summary>
    /// Place and message together, so that several checks which find the same fault report it once.
    /// </summary>
    private readonly HashSet<string> reported = [];

    private ContentCheck(ContentBuild build) => this.build = build;

    public static void Run(ContentBuild build)
    {
        RunState.Reset();
        ContentFiles.Root = build.Output;
        TableStep.UseKey(build);

        var check = new ContentCheck(build);
        foreach (var table in DesignTables.All)
            check.Load(table);
        new ReferenceCheck(check).Run();
        TranslationCheck.Run(check);
        MediaCheck.Run(check, build);
        FigureCheck.Run(check, build);
        new UsageCheck(build).Run();
    }

    public void Fail(AbstractEntity row, string message)
    {
        // A row without a known source is reported against the tables folder.
        var source = sources.GetValueOrDefault((row.GetType(), row.Id));
        Fail(source is null ? build.Source("tables") : $"{source.File}:{source.Line}", $"row {row.Id}: {message}");
    }

    public void Fail(IDesignTable table, string message) => Fail(build.Source($"tables/{table.AddressableName}"), message);

    private void Fail(string place, string message)
    {
        if (reported.Add(place + message))
            build.Fail(place, message);
    }

    private void Load(IDesignTable table)
    {
        TableException? failure = null;
        try
        {
            table.LoadData();
        }
        catch (TableException error)
        {
            failure = error;
        }

        // Must come before the bad rows are reported, since Fail finds their lines here. An empty
        // table has no row to give the entity type and is passed over.
        if (table.Rows is [var first, ..])
            new TableSource(build, table).ReadRows().ForEach(row => sources[(first.GetType(), row.Id)] = row);
        // No bad rows means that the table failed as a whole; otherwise each bad row gets its own
        // message.
        if (failure is { BadRows.Count: 0 })
            Fail(table, failure.Message);
        foreach (var (id, problem) in failure?.BadRows ?? [])
            Fail(table.Rows.First(row => row.Id == id), problem);
    }
}
