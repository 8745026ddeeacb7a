namespace Everfray.Server;

/// <summary>What a connection must have proved for a message to be served.</summary>
internal enum Access
{
    Anyone,
    Account,

    /// <summary>A loaded character, even one that waits to be deleted.</summary>
    Character,
    Playing,
}

/// <summary>How one message is served. A passive one stores nothing, so it gets no transaction.</summary>
internal sealed record Route(Action<Call> Handle, RefusalForm Refuse, Access Access, bool IsPassive)
{
    public bool Admits(Session session) => Access switch
    {
        Access.Anyone => true,
        Access.Account => session.Account is not null,
        Access.Character => session.Character is not null,
        _ => session.Character is { Ledger.DeletionAsked: null },
    };
}

/// <summary>The messages that one of the two servers knows.</summary>
internal sealed class Routes
{
    private static readonly Routes Login = new(AccountHandlers.Register, ServerListHandlers.Register);

    private static readonly Routes Game = new(
        ConnectionHandlers.Register, LoadHandlers.Register, CharacterHandlers.Register, DeletionHandlers.Register,
        StateHandlers.Register, OfflineHandlers.Register, MailHandlers.Register, GiftCodeHandlers.Register,
        AdvertHandlers.Register,
        WearHandlers.Register, SellHandlers.Register, StorageHandlers.Register, ItemHandlers.Register, SmithHandlers.Register,
        EnhanceHandlers.Register, RerollHandlers.Register, CastingHandlers.Register, RuneHandlers.Register,
        RuneRecyclingHandlers.Register, GemHandlers.Register, AccessoryHandlers.Register, SmeltHandlers.Register,
        SkillHandlers.Register, CompanionHandlers.Register, RebirthHandlers.Register,
        KillHandlers.Register, MapHandlers.Register, ChallengeHandlers.Register, TowerHandlers.Register,
        WorldBossHandlers.Register, ArenaHandlers.Register, RankHandlers.Register,
        ShopHandlers.Register, CraftHandlers.Register, BlackMarketHandlers.Register);

    private readonly Dictionary<NetProtocol, Route> routes = [];

    private Routes(params Action<Routes>[] features)
    {
        foreach (var register in features)
            register(this);
    }

    public static Route? Find(NetworkNode server, NetProtocol id) =>
        (server == NetworkNode.LoginServer ? Login : Game).routes.GetValueOrDefault(id);

    /// <param name="refuse">A result code in the header, unless another form is given.</param>
    public void Add(NetProtocol id, Action<Call> handle, RefusalForm? refuse = null, Access access = Access.Playing) =>
        routes.Add(id, new Route(handle, refuse ?? RefusalForms.Code, access, IsPassive: false));

    public void AddPassive(NetProtocol id, Action<Call> handle, Access access = Access.Playing) =>
        routes.Add(id, new Route(handle, RefusalForms.Code, access, IsPassive: true));
}
