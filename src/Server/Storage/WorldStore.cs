namespace Everfray.Server;

/// <summary>
/// What all players share. Nothing here is cached, so rolling a transaction back is all it takes to undo a change.
/// </summary>
internal sealed class WorldStore(Database database)
{
    /// <summary>When the first character was made.</summary>
    public DateTime? Founded { get => Read<DateTime?>("founded"); set => Write("founded", value); }

    /// <summary>The port that the game server had last time; 0 before the first start.</summary>
    public int GamePort
    {
        // Plain text: this is read while the program starts, and the JSON reader is slow to warm up.
        get => int.TryParse(ReadText("gamePort"), out int port) ? port : 0;
        set => WriteText("gamePort", value.ToString());
    }

    /// <summary>Character ids, the champion first.</summary>
    public List<int> ArenaOrder { get => Read<List<int>>("arena") ?? []; set => Write("arena", value); }

    public WorldBoss? FindBoss(int mapId) => Read<WorldBoss>($"boss/{mapId}");

    public void Save(WorldBoss boss) => Write($"boss/{boss.MapId}", boss);

    private T? Read<T>(string key) => ReadText(key) is { } json ? Json.Read<T>(json) : default;

    private void Write<T>(string key, T value) => WriteText(key, Json.Write(value));

    private string? ReadText(string key) => database.Text($"SELECT value FROM world WHERE key = {key}");

    private void WriteText(string key, string value) => database.Execute($"REPLACE INTO world VALUES ({key}, {value})");
}
