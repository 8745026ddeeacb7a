namespace Everfray.Data;

/// <summary>
/// A design table: its rows in file order and by id. Everything is built while it loads and only read afterwards, so the
/// local server's thread may share it.
/// </summary>
public abstract class AbstractDBModel<T, P> : IDesignTable
    where T : AbstractDBModel<T, P>, new()
    where P : AbstractEntity, new()
{
    private static readonly RowReader<P> Reader = new();

    private List<P> m_List = [];
    private Dictionary<int, P> m_Dic = [];

    static AbstractDBModel() => RunState.OnReset(() => Instance = new T());

    public static T Instance { get; private set; } = new();

    public abstract string AddressableName { get; }

    IReadOnlyList<string> IDesignTable.ColumnNames => Reader.Names;

    IReadOnlyList<AbstractEntity> IDesignTable.Rows => m_List;

    public P? Get(int id) => m_Dic.GetValueOrDefault(id);

    public List<P> GetList() => m_List;

    /// <exception cref="TableException">The file is missing or damaged, an id is repeated or a list is malformed.</exception>
    public bool LoadData()
    {
        string path = "Data/" + AddressableName;
        using var parser = new GameDataTableParser();
        try
        {
            parser.Load(ContentFiles.ReadBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new TableException($"load config file fail, path: {path} {error.Message}", error);
        }

        List<P> rows = [];
        for (; !parser.Eof; parser.Next())
            rows.Add(MakeEntity(parser));
        LoadRows(rows);
        return true;
    }

    /// <summary>Replaces the table's rows and runs the after-load step on the new ones.</summary>
    public void LoadRows(params IEnumerable<P> rows)
    {
        UnLoadData();
        int lastId = 0;
        foreach (var row in rows)
        {
            m_List.Add(row);
            if (!m_Dic.TryAdd(row.Id, row))
                throw new TableException($"{AddressableName}  重复ID {row.Id}    index {m_List.Count}  lastId{lastId}");
            lastId = row.Id;
        }
        Init();
    }

    public void UnLoadData() => (m_List, m_Dic) = ([], []);

    protected virtual P MakeEntity(GameDataTableParser parser) => Reader.Read(parser);

    /// <summary>The after-load step. A table with indexes of its own calls this first, then builds them.</summary>
    protected virtual void Init() => ForEachRow(row => row.Init());

    /// <summary>Tries every row before failing, so that a designer sees all the bad ones at once.</summary>
    protected void ForEachRow(Action<P> step)
    {
        List<(int Id, string Problem)> bad = [];
        foreach (var row in m_List)
        {
            try
            {
                step(row);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                bad.Add((row.Id, error.Message));
            }
        }
        if (bad.Count > 0)
            throw new TableException($"{AddressableName}, row {bad[0].Id}: {bad[0].Problem}") { BadRows = bad };
    }

    /// <summary>The rows by a key, each group in file order.</summary>
    protected Dictionary<TKey, List<P>> GroupBy<TKey>(Func<P, TKey> key) where TKey : notnull
    {
        Dictionary<TKey, List<P>> groups = [];
        foreach (var row in m_List)
            groups.GetOrAdd(key(row)).Add(row);
        return groups;
    }

    /// <summary>The largest value of a column, and at least 0.</summary>
    protected int Largest(Func<P, int> column) => m_List.Select(column).Append(0).Max();
}
