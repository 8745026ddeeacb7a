/*
 * Keeps rolled lines apart from the piece until the player accepts them. A reroll charges coins
 * and stones, stores the new lines in the ledger under the piece's id and shows them on a copy.
 * Keeping moves the stored lines onto the piece, and another reroll before that replaces them.
 */
namespace Everfray.Server;

/// <summary>Re-rolling a piece's lines into a preview, and keeping the preview.</summary>
internal static class RerollHandlers
{
    private const int NoLock = -1;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onEquipXiLianStart, Reroll, RefusalForms.Text);
        routes.Add(NetProtocol.onEquipXiLianSave, Keep, RefusalForms.Text);
    }

    private static void Reroll(Call call)
    {
        var hero = call.Hero;
        var piece = hero.BagPiece(call.ReadLong());
        var row = piece.Row ?? throw new Refusal();
        // As a set, the same line named twice counts as one lock, and an unused lock drops out.
        HashSet<int> locked = [call.ReadInt(NoLock, row.AddAttCount - 1), call.ReadInt(NoLock, row.AddAttCount - 1)];
        locked.Remove(NoLock);
        Refusal.Unless(locked.Count < row.AddAttCount, Message.NothingToReroll);

        int stones = RerollRules.StoneCost(row, locked.Count);
        // With 5 stones needed and 3 owned, the flag buys 2 for gold and spends 3. Without it
        // nothing is bought and all 5 must be owned.
        long bought = call.ReadFlag() ? Math.Max(0, stones - hero.Count(SysBasicCfg.XiLianShiId)) : 0;
        hero.SpendCoins(RerollRules.CoinCost(row));
        hero.SpendGold(bought * SysBasicCfg.XiLianPrice);
        hero.Spend(SysBasicCfg.XiLianShiId, stones - bought);
        piece.XiLianItemCount = Receipt.Narrow((long)piece.XiLianItemCount + stones);
        hero.State.XiLian();

        // Locked lines stay at their own places, and a default entry marks each place to be
        // rolled.
        EquipLine[] kept =
            [.. piece.RerollLines.Take(row.AddAttCount).Select((line, place) => locked.Contains(place) ? line : default)];
        var preview = EquipmentMaker.Copy(piece);
        preview.RerollLines = hero.Ledger.Previews[piece.Id] = call.Realm.Equipment.Reroll(row, hero.Profession, kept);
        call.Reply.Success().Coins().Gold().Balance(SysBasicCfg.XiLianShiId).Int(piece.XiLianItemCount).Piece(preview);
    }

    private static void Keep(Call call)
    {
        var piece = call.Hero.BagPiece(call.ReadLong());
        // Removing the preview as it is read means it can be kept only once.
        Refusal.Unless(call.Hero.Ledger.Previews.Remove(piece.Id, out var lines), Message.RerollFirst);
        piece.RerollLines = lines;
        call.Reply.Success().Piece(piece);
    }
}
