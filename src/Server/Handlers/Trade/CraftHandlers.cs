/*
 * Spends two ingredients per craft and rolls the outputs from the recipe's weights. The daily
 * order reads and books the count first, and the same order's tally fills the confirmation and the
 * refusal.
 */
namespace Everfray.Server;

/// <summary>Crafting by recipe.</summary>
internal static class CraftHandlers
{
    private static readonly DailyOrder Orders = new(ledger => ledger.CraftedToday);

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onGetHeChengInfo, Orders.WriteTally);
        routes.Add(NetProtocol.onHeCheng, Craft, Orders.Refuse);
    }

    private static void Craft(Call call)
    {
        var hero = call.Hero;
        // A recipe without weights is refused here, because the roll's upper bound is read from
        // the last entry.
        var recipe = mergeDBModel.Instance.Get(call.ReadInt()) is { WeightList.Count: > 0 } row ? row : throw new Refusal();
        long count = Orders.Book(call, recipe.Id, recipe.Num);
        hero.Spend(recipe.item1Id, recipe.item1Count * count);
        hero.Spend(recipe.item2Id, recipe.item2Count * count);

        // Each craft draws as many outputs as the recipe's count says. The weights are running totals.
        var outputs = Enumerable.Range(0, (int)count * recipe.WeightCount)
            .Select(_ => Dice.Between(1, recipe.WeightList[^1].Weight))
            .CountBy(roll => recipe.WeightList.First(output => output.Weight >= roll).GroupId);
        // With running totals of 30 and 100, rolls 1 to 30 count for the first group and 31 to 100
        // for the second.
        hero.Give(outputs);
        Orders.Confirm(call, recipe.Id, Message.Crafted).Block().Gains();
    }
}
