/*
 * Keeps a deletion request as a date in the hero's ledger and reports it to the client. No timer
 * acts on it here: LoadHandlers calls DeleteIfDue when the account next loads its character, and
 * the deletion happens then.
 */
namespace Everfray.Server;

/// <summary>
/// Deleting a character, which takes effect a week after it was asked for. The account may then make a new one.
/// </summary>
internal static class DeletionHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.OnDeleteAccount, Ask, access: Access.Character);
        routes.Add(NetProtocol.OnUnDeleteAccount, Cancel, access: Access.Character);
        routes.Add(NetProtocol.OnGetDeleteAccountInfo, WriteRecord, access: Access.Character);
    }

    public static bool DeleteIfDue(Call call)
    {
        if (!IsDue(call))
            return false;

        // The id is taken while the hero is still loaded. It must also leave the arena order,
        // which would otherwise keep a place for a character that is gone.
        var (world, id) = (call.Realm.World, call.Hero.Id);
        call.Realm.Characters.Delete(id);
        world.ArenaOrder = world.ArenaOrder.FindAll(seated => seated != id);
        call.Loaded = null;
        return true;
    }

    public static void WriteRecord(Call call)
    {
        var (hero, asked) = (call.Hero, call.Hero.Ledger.DeletionAsked);
        call.Reply.Int(asked is null ? 0 : 1).Date(asked ?? call.Now).Text(hero.Role.name).Int(hero.Profession).Int(hero.Level)
            .Long(hero.Power);
    }

    private static void Ask(Call call)
    {
        // Asking again keeps the first date, so the waiting period doesn't start over.
        call.Hero.Ledger.DeletionAsked ??= call.Now;
        WriteRecord(call);
    }

    private static void Cancel(Call call)
    {
        Refusal.Unless(!IsDue(call));
        call.Hero.Ledger.DeletionAsked = null;
        WriteRecord(call);
    }

    /// <summary>
    /// With no request the difference is null, and comparing null gives false, so nothing is due.
    /// </summary>
    private static bool IsDue(Call call) => call.Now - call.Hero.Ledger.DeletionAsked >= DeletionRules.GracePeriod;
}
