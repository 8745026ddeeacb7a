using Microsoft.Data.Sqlite;

namespace Everfray.Server;

/// <summary>Opens the database file, and creates its tables when the file is new.</summary>
internal static class Schema
{
    private const int Version = 1;

    /// <summary>Computer heroes take the ids below this.</summary>
    private const int FirstAccountId = 10001;

    public static Database Open(string file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        var database = new Database(connection);
        try
        {
            connection.Open();
            bool isNew = Check(database);

            // Nothing is written until the check has passed. With a write-ahead log, NORMAL survives a killed process
            // without waiting for the disk at every commit.
            database.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
            if (isNew)
                Create(connection);
            return database;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            database.Dispose();
            throw new ServerStartException($"The saved game {file} cannot be read and was left as it is: {error.Message}", error);
        }
    }

    /// <returns>Whether the database is still empty.</returns>
    private static bool Check(Database database)
    {
        if (database.Text($"PRAGMA quick_check(1)") is not "ok" and var damage)
            throw new InvalidDataException(damage);

        int? version = database.Number($"PRAGMA user_version");
        if (version == 0 && database.Number($"SELECT count(*) FROM sqlite_schema") == 0)
            return true;
        if (version != Version)
            throw new InvalidDataException($"It has schema version {version}, and this program reads version {Version}.");
        return false;
    }

    private static void Create(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();

        // A record has a row of its own because it seldom changes size: SQLite then rewrites only the pages that differ.
        command.CommandText = $"""
            BEGIN;
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                salt BLOB NOT NULL, hash BLOB NOT NULL, iterations INTEGER NOT NULL);
            INSERT INTO sqlite_sequence VALUES ('accounts', {FirstAccountId - 1});
            CREATE TABLE tokens (id INTEGER PRIMARY KEY, hash BLOB NOT NULL UNIQUE, account INTEGER NOT NULL REFERENCES accounts);
            CREATE TABLE characters (
                id INTEGER PRIMARY KEY REFERENCES accounts, name TEXT NOT NULL COLLATE NOCASE, profession INTEGER NOT NULL,
                level INTEGER NOT NULL, power INTEGER NOT NULL, floor INTEGER NOT NULL, title INTEGER NOT NULL,
                ledger TEXT NOT NULL);
            CREATE TABLE records (id INTEGER PRIMARY KEY REFERENCES characters ON DELETE CASCADE, data BLOB NOT NULL);
            CREATE TABLE mail (
                id INTEGER PRIMARY KEY AUTOINCREMENT, character INTEGER NOT NULL REFERENCES characters ON DELETE CASCADE,
                letter TEXT NOT NULL);
            CREATE TABLE world (key TEXT PRIMARY KEY, value TEXT NOT NULL);
            PRAGMA user_version = {Version};
            COMMIT;
            """;
        command.ExecuteNonQuery();
    }
}
