namespace Everfray.Server;

// For tests and the benchmark, which set a scene by changing what is stored and check the client against it.
public sealed partial class LocalServers
{
    /// <summary>
    /// A copy of the record as it is stored, with its attributes computed. Null when there is no such character.
    /// </summary>
    public GamePlayer? ReadCharacter(int id)
    {
        lock (gate)
            return realm.Characters.Load(id)?.Player;
    }

    /// <summary>
    /// Changes a stored record. A signed-in client learns of it at its next load: see <see cref="Disconnect"/>.
    /// </summary>
    public void EditCharacter(int id, Action<GamePlayer> edit)
    {
        lock (gate)
        {
            var character = realm.Characters.Load(id) ?? throw new ArgumentException($"There is no character {id}.", nameof(id));
            edit(character.Player);
            realm.Transact(() => character.Saved = realm.Characters.Save(character));
            realm.Sessions.Playing(id)?.Character = character;
        }
    }

    /// <summary>
    /// Cuts a character's connection as a network failure would, so that its client reconnects and loads afresh.
    /// </summary>
    public void Disconnect(int id)
    {
        lock (gate)
        {
            if (realm.Sessions.Playing(id) is { } session)
                realm.Sessions.Close(session.Channel);
        }
    }
}
