/*
 * Lists a character's letters and pays out their goods. Reading is what pays: the goods go to the
 * hero, and the letter is then deleted or stored again without them, so a second reading gives
 * nothing.
 */
namespace Everfray.Server;

/// <summary>The mailbox.</summary>
internal static class MailHandlers
{
    private const int EveryMail = 0;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.EVENT_MGS_GET_MAIL_LIST, List);
        routes.Add(NetProtocol.EVENT_MGS_READ_MAIL, Read);
    }

    private static void List(Call call)
    {
        // A boss that has fallen since anyone last looked owes letters.
        var bosses = new WorldBosses(call.Realm, call.Now);
        // Called for its effect alone, as the result is dropped. It must precede the listing, or
        // letters sent by it would be missing from this reply.
        foreach (var map in WorldBosses.Maps)
            bosses.Latest(map.Id);
        call.Reply.List(call.Realm.Mail.List(call.Hero.Id), mail => Write(call, mail.Id, mail.Letter));
    }

    /// <summary>A mail that is gone already gives nothing, and the list that the client asks for next shows as much.</summary>
    private static void Read(Call call)
    {
        var (wanted, isDeleted, mailbox) = (call.ReadInt(), call.ReadFlag(), call.Realm.Mail);
        // A wanted id of 0 takes every letter in the box, and any other id just the one that
        // matches.
        foreach (var (id, letter) in mailbox.List(call.Hero.Id).Where(mail => wanted is EveryMail || mail.Id == wanted))
        {
            // Comes before the choice below, so a letter deleted unread still pays.
            call.Hero.Give(letter.Goods);
            if (isDeleted)
                mailbox.Delete(id);
            else
                mailbox.Replace(id, letter with { Goods = [], IsRead = true });
        }

        call.Reply.Coins().Gold().Block().Gains();
    }

    private static Reply Write(Call call, int id, Letter letter)
    {
        const int noTemplate = 0, noSender = 0, noObject = 0;
        var state = letter.IsRead ? MailState.Readed : MailState.None;
        // Ids and counts go out as two parallel lists, matched by position.
        return call.Reply.Int(id).Int(noTemplate).Int(call.Hero.Id).Int((int)MailType.Sys).Int((int)state).Date(letter.Sent)
            .Int(noSender).Text(Message.Postmaster)
            .Text(letter.Title).Text(letter.Body, mapDBModel.Instance.Get(letter.MapId), letter.Place)
            .Int((int)MailObjType.None).Int(noObject)
            .List(letter.Goods.Keys, call.Reply.Int).List(letter.Goods.Values, call.Reply.Int);
    }
}
