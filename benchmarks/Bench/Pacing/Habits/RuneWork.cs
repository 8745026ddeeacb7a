/*
 * Tries the bag's runes in the slots, breaks down what is still in the bag, and then buys levels
 * and advances. Breaking down first would destroy runes that are better than the worn ones.
 */
namespace Everfray.Bench;

/// <summary>Sets the best runes, turns the others into ink, and spends ink and seals evenly.</summary>
internal sealed class RuneWork(Seat seat) : Habit(seat)
{
    private static IEnumerable<(int Index, int Level, fuwenEntity? Rune)> Slots =>
        Hero.Role.FuWenParts.Select((slot, index) => (index, slot!.FuWenLv, fuwenDBModel.Instance.Get(slot.FuWenId)));

    public override void Visit()
    {
        if (Level < FeatureLevel.Runes)
            return;
        foreach (var stack in Data.GetFuWenEntitysForBag())
            SetIfBetter(stack);
        if (Data.GetFuWenEntitysForBag() is { Count: > 0 } spare)
            Seat.Ask(net => net.SubmitFuWenFenJie(spare, isNotAllSell: 0));
        // Sorting reads all slots before the first purchase, so a visit asks for at most one level
        // a slot, the lowest first.
        foreach (var (index, level, rune) in Slots.Where(slot => slot.Rune is not null).OrderBy(slot => slot.Level))
        {
            if (RuneRules.HasNextLevel(rune!, level) && Has(SysBasicCfg.MoShuiId, RuneRules.InkCost(rune!, level)!.Value))
                AskFor(index, net => net.SubmitFuWenUp());
            if (Has(RuneRules.AdvanceItemId(index)))
                AskFor(index, net => net.SubmitFuWeJinJie(index));
        }
    }

    private void SetIfBetter(FuWenEntity stack)
    {
        // A slot with the same type scores -1 and wins, so that type is not worn twice. Otherwise
        // an empty slot scores 0 and goes before leveltype 2 or 3.
        var (index, _, worn) = Slots.MinBy(slot => slot.Rune?.FuWenType == stack.Row!.FuWenType ? -1 : slot.Rune?.leveltype ?? 0);
        if (stack.Row!.leveltype > (worn?.leveltype ?? 0))
            AskFor(index, net => net.SubmitFuWenEquip(stack.itemId, stack.Level));
    }

    private void AskFor(int slot, Action<NetworkDispatcher> send)
    {
        // The level-up request names no slot, so the panel's selection must be set before sending.
        UIFuWenPanel.Instance!.SelectPart(slot);
        Seat.Ask(send);
    }
}
