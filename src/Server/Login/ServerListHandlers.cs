using System.Net;

namespace Everfray.Server;

/// <summary>The list with the one game server, and the announcement.</summary>
internal static class ServerListHandlers
{
    private const int ServerId = 1;
    private const int Version = 1;
    private const int AnnouncementId = 1;

    /// <summary>The state of a server that a client picks by default.</summary>
    private const byte Open = 2;

    public static void Register(Routes routes)
    {
        routes.AddPassive(NetProtocol.EVENT_MLS_GET_SERVERLIST_BY_TOKEN, ListByToken, Access.Anyone);
        routes.AddPassive(
            NetProtocol.EVENT_MLS_GET_BOARDCAST_MESSAGE_LIST, call => Announce(call, call.Realm.Options.Language), Access.Anyone);
    }

    public static void WriteList(Call call, Reply reply, int account)
    {
        string name = call.Realm.Content.Text(call.Realm.Options.Language, Message.ServerName);
        reply.Int(1).Int(ServerId).Text(name).Text(IPAddress.Loopback.ToString()).Int(call.Realm.GamePort);
        reply.Packet.Write(Open);
        reply.Int(Version).Int(call.Realm.Characters.Exists(account) ? ServerId : 0);
    }

    public static void Announce(Call call, int language)
    {
        var content = call.Realm.Content;
        call.Reply.Int(1).Int(AnnouncementId).Int(call.ReadInt())
            .Text(content.Text(language, Message.AnnouncementTitle)).Text(content.Text(language, Message.Announcement))
            .Text(call.Now.ToString("yyyy-MM-dd"));
    }

    private static void ListByToken(Call call)
    {
        // The sign-in screen asks when its server button is pressed early, with whatever token it has.
        int account = call.Realm.Accounts.FindByToken(call.ReadText()) ?? throw new Refusal(NetworkErrorCode.NotSignedIn);

        // The client reads nothing from the answer.
        WriteList(call, call.Push(NetProtocol.EVENT_MLS_GET_SERVERLIST), account);
    }
}
