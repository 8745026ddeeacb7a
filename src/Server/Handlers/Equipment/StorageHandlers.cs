/*
 * Moves pieces between two lists, the bag and the storage, toggles their lock and sells room for
 * either. Both purchases test the extensions left, count one and share ChargeForRoom, and their
 * refusals send gold and state too, as a success does.
 */
namespace Everfray.Server;

/// <summary>Locking and storing pieces, and buying room for them.</summary>
internal static class StorageHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.OnEquipLock, ToggleLock, RefusalForms.Text);
        routes.Add(NetProtocol.OnEquipStorage, Move, RefusalForms.Text);
        routes.Add(NetProtocol.onEquipBagExtend, BuyBagRoom, RefuseRoom);
        routes.Add(NetProtocol.onEquipStorageExtend, BuyStorageRoom, RefuseRoom);
    }

    /// <summary>The request carries the flag as the client sees it, so a double click asks for the same thing twice.</summary>
    private static void ToggleLock(Call call)
    {
        // Tuple parts are evaluated from left to right, so this order of reads is the order of the
        // request: the flag, then the id.
        var (wasLocked, piece) = (call.ReadFlag(), call.Hero.OwnedPiece(call.ReadLong()));
        call.Reply.Success().Flag(piece.IsILock = !wasLocked).Long(piece.Id);
    }

    private static void Move(Call call)
    {
        var (hero, wasStored) = (call.Hero, call.ReadFlag());
        var piece = hero.OwnedPiece(call.ReadLong());
        var (bag, storage) = (hero.Data.equipEntities, hero.Data.StoryEntities);
        // A move sent twice is refused the second time: the piece has changed sides, so the flag
        // in the request no longer matches it.
        Refusal.Unless(piece.IsInStorage == wasStored);
        Refusal.Unless(!piece.IsEquip(hero.Player), Message.PieceWorn);
        if (wasStored)
            hero.RequireBagRoom();
        else
            Refusal.Unless(storage.Count < hero.State.getEquipStorageSize(), Message.StorageFull);

        (wasStored ? storage : bag).Remove(piece);
        (wasStored ? bag : storage).Add(piece);
        // IsInStorage has to agree with the list that holds the piece, since the next move picks
        // its source list by it.
        piece.IsInStorage = !wasStored;
        call.Reply.Success().Flag(wasStored).Long(piece.Id);
    }

    private static void BuyBagRoom(Call call)
    {
        Refusal.Unless(call.Hero.State.getLeftEquipBagExtendTimes() > 0, Message.FullyExtended);
        call.Hero.State.equipBagExtendTimes++;
        ChargeForRoom(call);
    }

    private static void BuyStorageRoom(Call call)
    {
        Refusal.Unless(call.Hero.State.getLeftEquipStorageExtendTimes() > 0, Message.FullyExtended);
        call.Hero.State.equipStorageExtendTimes++;
        ChargeForRoom(call);
    }

    private static void ChargeForRoom(Call call)
    {
        call.Hero.SpendGold((long)SysBasicCfg.equipExtendGoldCost);
        call.Reply.Text(Message.Extended, SysBasicCfg.equipExtendSize).Gold().State();
    }

    private static void RefuseRoom(Call call, Refusal refusal) => call.Reply.Text(refusal).Gold().State();
}
