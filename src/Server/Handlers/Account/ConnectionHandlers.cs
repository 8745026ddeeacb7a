/*
 * Answers the heartbeat with the server's time, passes on the announcement in the session's
 * language, and closes a connection whose client leaves.
 */
namespace Everfray.Server;

/// <summary>The heartbeat, the announcement and leaving.</summary>
internal static class ConnectionHandlers
{
    public static void Register(Routes routes)
    {
        routes.AddPassive(NetProtocol.EVENT_MGS_SYNC_DATETIME, call => call.Reply.Date(call.Now), Access.Account);
        routes.AddPassive(NetProtocol.EVENT_MLS_GET_BOARDCAST_MESSAGE_LIST, Announce, Access.Account);
        // Open to anyone, since a client may leave before it has signed in.
        routes.AddPassive(NetProtocol.EVENT_MGS_OFFLINE_CLIENTSEND_TO_GAMESERVEROFFLINE, Leave, Access.Anyone);
    }

    private static void Announce(Call call) => ServerListHandlers.Announce(call, call.Session.Language);

    private static void Leave(Call call) => call.Afterwards(() => call.Realm.Sessions.Close(call.Session.Channel));
}
