namespace Everfray.Server;

/// <summary>One request as its handler sees it.</summary>
internal sealed class Call(Realm realm, Session session, KtNwkPacket request, DateTime now)
{
    private readonly List<KtNwkPacket> pushes = [];
    private Action? followUps;

    public Realm Realm => realm;

    public Rules Rules => realm.Rules;

    public Session Session => session;

    public KtNwkPacket Request => request;

    /// <summary>Local time, which is what the client's clocks and the daily resets go by.</summary>
    public DateTime Now => now;

    public Reply Reply => field ??= new Reply(this, new KtNwkPacket(KtNwkPacketType.NPT_ACK));

    public IReadOnlyList<KtNwkPacket> Pushes => pushes;

    /// <summary>The character that is saved with this request and stays with the connection after it.</summary>
    public Character? Loaded { get; set; } = session.Character;

    public Character Hero => Loaded ?? throw new InvalidOperationException("This message is served without a character.");

    public int ReadInt() => request.ReadInt32();

    public long ReadLong() => request.ReadInt64();

    public bool ReadFlag() => request.ReadBoolean();

    public string ReadText() => request.ReadString();

    /// <summary>A number that names one of a fixed few, both ends included. Any other refuses the request.</summary>
    public int ReadInt(int min, int max) => ReadInt() is var value && value >= min && value <= max ? value : throw new Refusal();

    public int ReadPart() => ReadInt(1, RoleEntity.PartCount);

    /// <summary>A map of the given kind; any other id refuses the request.</summary>
    public mapEntity ReadMap(int kind) =>
        mapDBModel.Instance.Get(ReadInt()) is { } map && map.FBType == kind ? map : throw new Refusal();

    public string Text(Message message, params object?[] arguments) => realm.Content.Text(session.Language, message, arguments);

    /// <summary>A further message for the asking client. It leaves after the commit, just ahead of the answer.</summary>
    public Reply Push(NetProtocol id)
    {
        pushes.Add(new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, id));
        return new Reply(this, pushes[^1]);
    }

    /// <summary>For what a rollback could not undo: it is done only once the request has been committed and answered.</summary>
    public void Afterwards(Action action) => followUps += action;

    public void RunFollowUps() => followUps?.Invoke();
}
