/*
 * Pairs each possible purchase with its coin price as an Offer, and buys the cheapest while the
 * budget covers it. The offers are built again for each round, because a purchase changes the next
 * price and the materials left.
 */
namespace Everfray.Bench;

/// <summary>Buys the cheapest skill level or enhancement for as long as the coins last.</summary>
internal sealed class Training(Seat seat) : Habit(seat)
{
    private sealed record Offer(long Coins, Action<NetworkDispatcher> Buy);

    public override void Visit()
    {
        while (SkillLevels().Concat(Enhancements()).MinBy(offer => offer.Coins) is { } offer && offer.Coins <= Seat.Budget)
        {
            ulong before = Hero.getCoin();
            Seat.Ask(offer.Buy);
            // Unchanged coins mean that nothing was bought; without this exit the same offer would
            // come up for ever.
            if (Hero.getCoin() == before)
                return;
        }
    }

    private static IEnumerable<Offer> Enhancements() =>
        from part in Parts
        let step = EnhanceRules.NextLevel(Hero.Role, part)
        where step is not null
        select new Offer(step.NeedCoin, net => net.onEquipEnhance(part));

    /// <summary>
    /// The coin must be among a step's items, as its position gives the price.
    /// </summary>
    private IEnumerable<Offer> SkillLevels() =>
        from skill in Data.SkillEntities
        let step = SkillLevelUpCfgDBModel.Instance.GetSkillLevelUpCfgEntity(skill.SkillId, skill.SkillLevel)
        where step is not null && step.itemIds.Zip(step.itemCounts).All(cost => CanPay(cost.First, cost.Second))
        select new Offer(step.itemCounts[step.itemIds.IndexOf(SysBasicCfg.CoinId)], net => net.OnSkillUp(skill.SkillId));
}
