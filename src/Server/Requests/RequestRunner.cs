using Microsoft.Data.Sqlite;

namespace Everfray.Server;

/// <summary>
/// Serves one packet: its handler and the saving of the character run in one transaction, and the answer leaves only after
/// the commit. A refusal, a malformed payload, a fault or a failed commit undoes everything, in memory too.
/// </summary>
internal sealed class RequestRunner(Realm realm, KtNetworkManager network)
{
    /// <summary>
    /// A result that the client has no text for: its heartbeat may well overtake the token check of a reconnect.
    /// </summary>
    private const uint NotServed = 2;

    public void Run(Session session, KtNwkPacket packet)
    {
        if (packet.GetPacketType() is not (KtNwkPacketType.NPT_REQUEST or KtNwkPacketType.NPT_MESSAGE))
            return;

        var call = new Call(realm, session, packet, realm.Options.Time.GetLocalNow().DateTime);
        if (Routes.Find(session.Server, (NetProtocol)packet.GetPacketID()) is not { } route || !route.Admits(session))
        {
            call.Reply.Packet.SetPacketResult(NotServed);
        }
        else if (Attempt(route, call) is { } refusal)
        {
            session.Character = session.Character is { Saved: { } saved } ? Character.Restore(saved) : null;
            call = new Call(realm, session, packet, call.Now);
            call.Loaded?.BeginRequest(realm, call.Now);
            packet.SetReadOffset(packet.GetDataPos());
            route.Refuse(call, refusal);
        }

        foreach (var push in call.Pushes)
            realm.Sessions.Push(session, push);
        if (packet.GetPacketType() == KtNwkPacketType.NPT_REQUEST)
            network.SendAck(packet, call.Reply.Packet);
        call.RunFollowUps();
    }

    private Refusal? Attempt(Route route, Call call)
    {
        try
        {
            if (route.IsPassive)
                route.Handle(call);
            else
                Commit(route, call);
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
        catch (MalformedPacketException)
        {
            return new Refusal();
        }
        catch (Exception error)
        {
            realm.Options.OnError(error);
            return error is SqliteException
                ? new Refusal(Message.NotSaved) { Code = NetworkErrorCode.SaveFailed }
                : new Refusal();
        }
    }

    private void Commit(Route route, Call call)
    {
        Snapshot? saved = null;
        realm.Transact(() =>
        {
            call.Loaded?.BeginRequest(realm, call.Now);
            route.Handle(call);
            call.Request.ThrowIfRanShort();
            if (call.Loaded is { } character)
                saved = realm.Characters.Save(character);
        });
        call.Loaded?.Saved = saved;
        call.Session.Character = call.Loaded;
    }
}
