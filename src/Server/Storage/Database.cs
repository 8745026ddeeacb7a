using Microsoft.Data.Sqlite;

namespace Everfray.Server;

/// <summary>The SQLite connection. Every hole of an interpolated statement becomes a bound parameter, never SQL text.</summary>
internal sealed class Database(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public void Begin() => Execute($"BEGIN IMMEDIATE");

    public void Commit() => Execute($"COMMIT");

    public void Rollback()
    {
        // After some failures, a full disk among them, SQLite has already rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            Execute($"ROLLBACK");
    }

    public void Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(statement).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public int? Number(FormattableString statement) => (int?)(long?)Bind(statement).ExecuteScalar();

    public string? Text(FormattableString statement) => (string?)Bind(statement).ExecuteScalar();

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
        {
            string[] names = [.. Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}")];
            prepared[statement.Format] = command = connection.CreateCommand();
            command.CommandText = string.Format(statement.Format, names);
            foreach (string name in names)
                command.Parameters.AddWithValue(name, null);
        }

        for (int i = 0; i < statement.ArgumentCount; i++)
            command.Parameters[i].Value = statement.GetArgument(i);
        return command;
    }
}
