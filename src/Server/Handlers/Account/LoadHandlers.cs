/*
 * Turns a login token into a playing session and sends the character's whole state. The reply
 * takes one of three forms: a damaged record, no character, or the full record with what the
 * client needs beside it. The account is bound to the connection afterwards, which also ends an
 * earlier connection of the same account.
 */
using System.Text.Json;

namespace Everfray.Server;

/// <summary>The token check, which answers with everything that the client needs to play.</summary>
internal static class LoadHandlers
{
    public static void Register(Routes routes) =>
        routes.Add(NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN, Load, access: Access.Anyone);

    private static void Load(Call call)
    {
        // Tuple elements are evaluated from left to right, so these reads follow the order of the
        // request and can't be rearranged.
        var (token, _, isReconnect, knowsCharacter) = (call.ReadText(), call.ReadInt(), call.ReadFlag(), call.ReadFlag());
        var (_, _, language) = (call.ReadInt(), call.ReadInt(), call.ReadInt());
        int account = call.Realm.Accounts.FindByToken(token) ?? throw new Refusal(NetworkErrorCode.NotSignedIn);
        call.Session.Language = language;
        // Arranged before the outcome is known, because a connection without a character needs its
        // account too: Create takes the id from it.
        call.Afterwards(() => TakeOver(call, account));

        call.Reply.Int(account);
        if (!TryRead(call, account))
            call.Reply.Flag(true).Int(0).Text(Message.RecordDamaged);
        else if (call.Loaded is null || DeletionHandlers.DeleteIfDue(call))
            call.Reply.Flag(false).Flag(false);
        else
            WriteCharacter(call, isResumed: isReconnect && knowsCharacter);
    }

    private static bool TryRead(Call call, int account)
    {
        try
        {
            call.Loaded = call.Realm.Characters.Load(account);
            return true;
        }
        catch (Exception error) when (error is MalformedPacketException or InvalidDataException or JsonException)
        {
            // The fault is reported and the player gets a message, so one unreadable record
            // doesn't fail the request.
            call.Realm.Options.OnError(new InvalidDataException($"The stored character {account} is damaged.", error));
            call.Loaded = null;
            return false;
        }
    }

    /// <param name="isResumed">The client's game is still running, with its fight and perhaps its offline pop-up.</param>
    private static void WriteCharacter(Call call, bool isResumed)
    {
        var hero = call.Hero;
        // Comes first because it adds the latest silence to SecondsAway, the time that an offline
        // award pays for.
        hero.BeginRequest(call.Realm, call.Now);
        hero.State.CheckRefreshfEquipSellRate(call.Now);
        hero.State.CheckMapBossResetTimeMap(call.Now);
        hero.AwardTitles();

        var award = new OfflineAward();
        if (!isResumed)
        {
            // Has to run before the next line, which discards the open fights and the world boss
            // fight among them. A resumed game skips all this, keeps its fights and gets the empty
            // award, so the reply has the same layout either way.
            WorldBossHandlers.MailUnfinishedFight(call);
            hero.Ledger.Fights = new Fights();
            award = OfflineHandlers.Settle(call);
        }

        // Runs before the record is written, so that the client receives the refreshed power and
        // quest state.
        hero.CheckQuests();
        award.WriteData(call.Reply.Flag(true).Int(0).Text("").Record(hero).Packet);
        call.Reply.Int(hero.Ledger.Renames);
        ShopHandlers.WriteOffers(call);
        call.Reply.List(mapDBModel.Instance.GetList(), map => call.Reply.Int(map.Id).Int(map.NeedPower)).WorldLevel();
        DeletionHandlers.WriteRecord(call);
    }

    /// <summary>An account plays on one connection. The earlier one is told why it is closed, or it would reconnect.</summary>
    private static void TakeOver(Call call, int account)
    {
        var sessions = call.Realm.Sessions;
        // The same connection may check its token twice, and must not close itself.
        if (sessions.Playing(account) is { } earlier && earlier != call.Session)
        {
            // The notice has to go out before the channel is closed.
            sessions.Push(earlier, new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, NetProtocol.EVENT_MGS_SEND_CLIENTOFFLINE));
            sessions.Close(earlier.Channel);
        }

        call.Session.Account = account;
    }
}
