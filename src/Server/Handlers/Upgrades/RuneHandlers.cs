/*
 * Changes the rune, level and advance of a slot, with a rune type allowed in only one slot at a
 * time. Requests read their slot through shared helpers that check the hero's level and, where
 * needed, that a rune is present. Rerolling is done in two steps: the first pays and leaves an
 * offer in the ledger, and the second puts the offered rune in the slot. The ledger holds one
 * offer, tied to a slot index.
 */
namespace Everfray.Server;

/// <summary>
/// The eight rune slots. A level belongs to the rune and leaves the slot with it; an advance belongs to the slot.
/// </summary>
internal static class RuneHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.FuWenEquip, Equip, RefusalForms.Text);
        routes.Add(NetProtocol.FuWenUp, LevelUp, RefusalForms.Text);
        routes.Add(NetProtocol.FuWenReset, Reset, RefusalForms.Text);
        routes.Add(NetProtocol.FuWenUp2, Advance, RefusalForms.Text);
        routes.Add(NetProtocol.FuWenReset2, Reroll, RefusalForms.Text);
        routes.Add(NetProtocol.FuWenReset2Save, KeepReroll, RefusalForms.Text);
    }

    private static void Equip(Call call)
    {
        var hero = call.Hero;
        // The tuple is evaluated from left to right, so the request must hold rune id, level and
        // slot in that order.
        var (runeId, level, (index, slot)) = (call.ReadInt(), call.ReadInt(), ReadSlot(call));
        var rune = fuwenDBModel.Instance.Get(runeId) ?? throw new Refusal(Message.NoSuchRune);
        Refusal.Unless(!IsWornElsewhere(hero, rune, slot), Message.RuneTypeWorn);
        // The new rune leaves the hero's stock at the named level, and the old one returns at the
        // level it had in the slot.
        hero.SpendRunes(runeId, level, 1);
        if (slot.FuWenId != 0)
            hero.GiveRunes(slot.FuWenId, slot.FuWenLv, 1);
        (slot.FuWenId, slot.FuWenLv) = (runeId, level);

        // An offer was paid for with the rune that has just left.
        if (hero.Ledger.RuneOffer?.Slot == index)
            hero.Ledger.RuneOffer = null;
        WriteSlots(call).Block();
    }

    private static void LevelUp(Call call)
    {
        var (_, slot, rune) = ReadFilledSlot(call);
        Refusal.Unless(RuneRules.HasNextLevel(rune, slot.FuWenLv), Message.AtTop);
        // The cost is looked up with the level before the increment, so it is the price of leaving
        // that level.
        call.Hero.Spend(SysBasicCfg.MoShuiId, RuneRules.InkCost(rune, slot.FuWenLv++) ?? 0);
        WriteSlots(call).Block();
    }

    private static void Reset(Call call)
    {
        var (_, slot, rune) = ReadFilledSlot(call);
        Refusal.Unless(slot.FuWenLv > RuneRules.FreshLevel, Message.NothingToReset);
        call.Hero.SpendGold(RuneRules.ResetPrice);
        // The refund depends on the current level and so must be worked out before the level is
        // set back.
        call.Hero.Give(SysBasicCfg.MoShuiId, RuneRules.InkSpent(rune, slot.FuWenLv) ?? 0);
        slot.FuWenLv = RuneRules.FreshLevel;
        WriteSlots(call).Block().Gold();
    }

    private static void Advance(Call call)
    {
        var ((index, slot, _), rules) = (ReadFilledSlot(call), call.Rules.Runes);
        Refusal.Unless(slot.AddRate < rules.AdvanceCap, Message.AtTop);
        call.Hero.Spend(RuneRules.AdvanceItemId(index), RuneRules.AdvanceItemCount);
        // The last gain is cut at the cap: with a cap of 100, a slot at 95 that rolls 8 ends at
        // 100.
        slot.AddRate = Math.Min(slot.AddRate + rules.AdvanceGain.Roll(), rules.AdvanceCap);
        WriteSlots(call).Block().Gold();
    }

    private static void Reroll(Call call)
    {
        var (hero, (index, slot, rune)) = (call.Hero, ReadFilledSlot(call));
        // Ids without a row, the current rune and types worn in other slots are left out, so the
        // draw is among runes that can be worn now.
        fuwenEntity[] choices = [.. rune.ResetFuWenIds.Select(fuwenDBModel.Instance.Get).OfType<fuwenEntity>()
            .Where(other => other != rune && !IsWornElsewhere(hero, other, slot))];
        Refusal.Unless(choices.Length > 0 && rune.ResetCostItemId > 0, Message.NothingToReroll);
        hero.Spend(rune.ResetCostItemId, rune.ResetCostItemCount);
        // This replaces any earlier offer, even one for another slot. The slot itself stays as it
        // is until the offer is kept.
        hero.Ledger.RuneOffer = new RuneOffer(index, Dice.Pick(choices).Id);
        call.Reply.Success().Int(index).Int(hero.Ledger.RuneOffer.Rune).Block();
    }

    private static void KeepReroll(Call call)
    {
        var (hero, (index, slot, _)) = (call.Hero, ReadFilledSlot(call));
        var offer = hero.Ledger.RuneOffer;
        // With no offer the comparison is false, so a missing offer and one for another slot are
        // refused alike.
        Refusal.Unless(offer?.Slot == index, Message.RerollFirst);
        // The other slots may have changed since the draw, so the type is checked again. The
        // slot's level is not touched and passes to the new rune.
        Refusal.Unless(!IsWornElsewhere(hero, fuwenDBModel.Instance.Get(offer.Rune)!, slot), Message.RuneTypeWorn);
        (slot.FuWenId, hero.Ledger.RuneOffer) = (offer.Rune, null);
        WriteSlots(call);
    }

    /// <summary>
    /// The slot being changed is skipped, so a rune may replace another of its own type. A slot
    /// whose id has no row yields null and blocks nothing.
    /// </summary>
    private static bool IsWornElsewhere(Character hero, fuwenEntity rune, FuWenPart slot) => hero.Role.FuWenParts
        .Any(other => other != slot && fuwenDBModel.Instance.Get(other!.FuWenId)?.FuWenType == rune.FuWenType);

    private static (int Index, FuWenPart Slot) ReadSlot(Call call)
    {
        call.Hero.RequireLevel(FeatureLevel.Runes);
        int index = call.ReadInt(0, RoleEntity.RuneSlots - 1);
        return (index, call.Hero.Role.FuWenParts[index]!);
    }

    private static (int Index, FuWenPart Slot, fuwenEntity Rune) ReadFilledSlot(Call call)
    {
        var (index, slot) = ReadSlot(call);
        return (index, slot, fuwenDBModel.Instance.Get(slot.FuWenId) ?? throw new Refusal(Message.EmptyRuneSlot));
    }

    private static Reply WriteSlots(Call call) =>
        call.Reply.Success().Records(call.Hero.Role.FuWenParts, slot => slot!.WriteData(call.Reply.Packet));
}
