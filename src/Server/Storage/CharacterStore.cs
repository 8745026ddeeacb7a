/*
 * Splits each character over two tables: characters holds the searchable columns and the ledger,
 * records the binary data. Save writes both from one snapshot and Load joins them again, so a
 * character missing either row loads as null. Save opens no transaction itself and relies on its
 * caller's to keep the rows together.
 */
namespace Everfray.Server;

/// <summary>The stored characters. An account has at most one, and it bears the account's id.</summary>
internal sealed class CharacterStore(Database database)
{
    public Character? Load(int id) => database.Query(
        $"SELECT data, ledger FROM characters JOIN records USING (id) WHERE id = {id}",
        row => Character.Restore(new Snapshot((byte[])row[0], row.GetString(1)))).SingleOrDefault();

    /// <returns>What was written: the state to fall back on once the transaction has committed.</returns>
    public Snapshot Save(Character character)
    {
        character.RefreshPower();
        var (id, name, profession, level, power, floor, title) = character.Standing;
        var snapshot = character.TakeSnapshot();
        // An upsert updates the row in place; REPLACE would delete it first and cascade to the
        // character's record and mail.
        database.Execute($"""
            INSERT INTO characters VALUES ({id}, {name}, {profession}, {level}, {power}, {floor}, {title}, {snapshot.Ledger})
            ON CONFLICT (id) DO UPDATE SET name = excluded.name, profession = excluded.profession, level = excluded.level,
                power = excluded.power, floor = excluded.floor, title = excluded.title, ledger = excluded.ledger
            """);
        // Comes second because records.id references characters, so a new character needs its row
        // there first.
        database.Execute(
            $"INSERT INTO records VALUES ({id}, {snapshot.Record}) ON CONFLICT (id) DO UPDATE SET data = excluded.data");
        return snapshot;
    }

    public void Delete(int id) => database.Execute($"DELETE FROM characters WHERE id = {id}");

    public bool Exists(int id) => database.Number($"SELECT id FROM characters WHERE id = {id}") is not null;

    public int? FindByName(string name) => database.Number($"SELECT id FROM characters WHERE name = {name}");

    /// <summary>
    /// The id order matters to Ladder, whose stable sort keeps it among heroes without a stored
    /// place.
    /// </summary>
    public List<Standing> Standings() => database.Query(
        $"SELECT id, name, profession, level, power, floor, title FROM characters ORDER BY id",
        row => new Standing(
            row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3),
            row.GetInt32(4), row.GetInt32(5), row.GetInt32(6)));
}
