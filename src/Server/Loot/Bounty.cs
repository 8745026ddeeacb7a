/*
 * Of sums the hero's bonuses once into two rates, which Exp and Coins then apply to each monster;
 * 10000 means the plain drop.
 */
namespace Everfray.Server;

/// <summary>A hero's rates of experience and coin per kill, in 1/10000. All bonuses add up; none multiplies another.</summary>
internal readonly record struct Bounty(long ExpRate, long CoinRate)
{
    private const int Percent = Dice.Whole / 100;

    public static Bounty Of(Call call)
    {
        var hero = call.Hero;
        var attributes = hero.Role.GetPlanAttribute(hero.Role.EquipPlanIndex);
        // Whole percents become parts of 10000: a catch-up of 20 adds 2000. Coins get no catch-up.
        int catchUp = SysBasicCfg.GetWorldLevelExpAdd(hero.Level, call.Realm.WorldLevel(call.Now)) * Percent;
        return new Bounty(
            Dice.Whole + attributes.getValue(Const.attr.Expadd) + Boost(hero.State.EDT) + catchUp,
            Dice.Whole + attributes.getValue(Const.attr.Coinadd) + Boost(hero.State.CDT));

        int Boost(DateTime ends) => ends > call.Now ? call.Rules.Adverts.BoostPercent * Percent : 0;
    }

    /// <summary>
    /// Multiplying before dividing keeps the fraction until the end: 5 experience at rate 12500
    /// gives 62500 / 10000, cut to 6.
    /// </summary>
    public int Exp(MonsterCfgEntity monster) => Receipt.Narrow(monster.dropExp * ExpRate / Dice.Whole);

    public long Coins(MonsterCfgEntity monster) => monster.dropCoin * CoinRate / Dice.Whole;
}
