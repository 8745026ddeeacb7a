namespace Everfray.Server;

/// <summary>Everything that the handlers share: the stores, the content and the connections.</summary>
internal sealed class Realm(ServerOptions options, Database database, Sessions sessions)
{
    public ServerOptions Options => options;

    public Database Database => database;

    public Sessions Sessions => sessions;

    public AccountStore Accounts { get; } = new(database, options.PasswordIterations);

    public CharacterStore Characters { get; } = new(database);

    public MailStore Mail { get; } = new(database);

    public WorldStore World { get; } = new(database);

    public ServerContent Content { get; } = new();

    public Rules Rules => Content.Rules;

    public EquipmentMaker Equipment => field ??= new EquipmentMaker(Rules.Equipment);

    public Drops Drops { get; } = new();

    public Rivals Rivals => field ??= new Rivals(this);

    public int GamePort { get; set; }

    /// <summary>Rises with the age of the world. Heroes well below it gain experience faster.</summary>
    public int WorldLevel(DateTime now)
    {
        double days = (now - (World.Founded ?? now)).TotalDays;
        return (int)Math.Clamp(days * Rules.WorldLevel.PerDay, 1, Rules.WorldLevel.Top);
    }

    /// <summary>Commits what <paramref name="work"/> writes, or none of it.</summary>
    public void Transact(Action work)
    {
        try
        {
            database.Begin();
            work();
            database.Commit();
        }
        catch
        {
            database.Rollback();
            throw;
        }
    }
}
