/*
 * Computes a maximum as the smaller of what the player can afford and what the daily limit leaves.
 * With 250 coins, a price of 100, a limit of 5 and 4 already bought, that is min(2, 1) = 1.
 */
namespace Everfray.UI;

/// <summary>How many purchases or crafts the player can pay for and is still allowed today.</summary>
public static class OrderLimits
{
    public static ulong Of(ShopEntity entry) => Math.Min(
        Times(Currency.Of(entry.currency).Balance, Pricing.Discounted(entry.Price, entry.discount)),
        Remaining(entry.Num, UserData.Instance.DayBuyCountDic.GetValueOrDefault(entry.Id)));

    public static ulong Of(mergeEntity recipe)
    {
        var data = UserData.Player.playerData;
        ulong affordable = Math.Min(
            Times(data.GetOwnedCount(recipe.item1Id), recipe.item1Count),
            Times(data.GetOwnedCount(recipe.item2Id), recipe.item2Count));
        return Math.Min(affordable, Remaining(recipe.Num, UserData.Instance.DayHeChengCountDic.GetValueOrDefault(recipe.Id)));
    }

    /// <summary>
    /// A need of zero or less yields 0, which also avoids dividing by zero.
    /// </summary>
    private static ulong Times(ulong owned, long need) => need > 0 ? owned / (ulong)need : 0;

    /// <summary>
    /// Widening to long keeps the subtraction from overflowing.
    /// </summary>
    private static ulong Remaining(int limit, int doneToday) => (ulong)Math.Clamp((long)limit - doneToday, 0, int.MaxValue);
}
