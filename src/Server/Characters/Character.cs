namespace Everfray.Server;

/// <summary>A hero as the server holds it: the record that the client mirrors, and the server's own ledger.</summary>
internal sealed partial class Character(GamePlayer player, Ledger ledger)
{
    private const int TitleIdsPerProfession = 1000;

    private Realm realm = null!;
    private DateTime now;

    public GamePlayer Player => player;

    public Ledger Ledger => ledger;

    /// <summary>What the database holds, and so what a refused request goes back to. Null until the first commit.</summary>
    public Snapshot? Saved { get; set; }

    /// <summary>What the present request has given and taken.</summary>
    public Receipt Receipt { get; private set; } = new();

    public PlayerData Data => player.playerData;

    public RoleEntity Role => player.Role;

    public StateEntity State => player.State;

    public Fights Fights => ledger.Fights;

    public int Id => player.getId();

    public int Level => Role.level;

    public int Profession => Role.profession;

    public int Power => (int)player.getFightValue();

    public Standing Standing => new(Id, Role.name, Profession, Level, Power, State.PaTaMapId, Data.TitleId);

    public static Character Restore(Snapshot snapshot)
    {
        var record = new KtBuffer(snapshot.Record.Length);
        record.WriteData(snapshot.Record);
        var player = new GamePlayer(DateTime.UnixEpoch);
        player.playerData.ReadData(record);
        record.ThrowIfRanShort();
        PlayerUtil.RefreshAllPlans(player);
        return new Character(player, Json.Read<Ledger>(snapshot.Ledger)) { Saved = snapshot };
    }

    public Snapshot TakeSnapshot()
    {
        var record = new KtBuffer(Saved?.Record.Length ?? 0);
        Data.WriteDate(record);
        return new Snapshot(record.AsSpan().ToArray(), Json.Write(ledger));
    }

    /// <summary>
    /// Starts a fresh receipt and catches up with the clock. It draws nothing, so it may be repeated after a rollback.
    /// </summary>
    public void BeginRequest(Realm realm, DateTime now)
    {
        (this.realm, this.now, Receipt) = (realm, now, new Receipt());
        State.Flush(player, now);

        int today = DateOnly.FromDateTime(now).DayNumber;
        if (ledger.Day != today)
            (ledger.Day, ledger.BoughtToday, ledger.CraftedToday) = (today, [], []);

        // A running game reports every kill and death, so a long silence is time away, however it came about.
        double silence = (now - ledger.LastSeen).TotalSeconds;
        if (silence >= realm.Rules.Offline.LeastSeconds)
            ledger.SecondsAway = Math.Min(ledger.SecondsAway + silence, SysBasicCfg.maxOfflineTime);
        else if (silence < 0)
            State.PullTimersBack(now);
        ledger.LastSeen = now;
    }

    public void RefreshPower() => PlayerUtil.refreshAttribute(player, Role, Role.EquipPlanIndex);

    public void CheckQuests()
    {
        RefreshPower();
        int chapter = State.QuestChaper;
        State.CheckQuests(player, now);

        // The check opens a chapter as its last step, and some quests of the new one may be met already.
        if (State.QuestChaper != chapter)
            State.CheckQuests(player, now);
    }

    public void RequireLevel(int level) => Refusal.Unless(Level >= level, Message.LevelTooLow, level);

    public void RequirePower(mapEntity map) => Refusal.Unless(Power >= map.NeedPower, Message.PowerTooLow, map.NeedPower);

    /// <summary>Only for the replies that tell the client the gain: it works out levels and new skills by itself.</summary>
    public void GainExp(long exp)
    {
        Receipt.Exp += exp;
        player.increaseExp(exp);
    }

    public void CountKills(int monsterId, int count)
    {
        State.KillMonster(monsterId, count);
        State.MonsterKillCount[monsterId] = Receipt.Narrow((long)State.MonsterKillCount.GetValueOrDefault(monsterId) + count);
    }

    /// <summary>Counts a watched advert for the day and for the quests.</summary>
    public void CountAdvert()
    {
        State.AdCount++;
        State.Ad();
    }

    /// <summary>A title's id is its profession's thousand plus the tower floor that wins it.</summary>
    public void AwardTitles() => Data.TitleIds.AddRange([.. TitleCfgDBModel.Instance.GetList()
        .Where(title => title.Id % TitleIdsPerProfession <= State.PaTaMapId && (title.job <= 0 || title.job == Profession))
        .Select(title => title.Id).Except(Data.TitleIds)]);
}
