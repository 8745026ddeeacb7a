namespace Everfray.Server;

/// <summary>The mailboxes. They lie outside the characters, because a letter may reach someone who is not signed in.</summary>
internal sealed class MailStore(Database database)
{
    public void Send(int characterId, Letter letter) =>
        database.Execute($"INSERT INTO mail (character, letter) VALUES ({characterId}, {Json.Write(letter)})");

    /// <summary>Newest first.</summary>
    public List<(int Id, Letter Letter)> List(int characterId) => database.Query(
        $"SELECT id, letter FROM mail WHERE character = {characterId} ORDER BY id DESC",
        row => (row.GetInt32(0), Json.Read<Letter>(row.GetString(1))));

    public void Replace(int id, Letter letter) =>
        database.Execute($"UPDATE mail SET letter = {Json.Write(letter)} WHERE id = {id}");

    public void Delete(int id) => database.Execute($"DELETE FROM mail WHERE id = {id}");
}
