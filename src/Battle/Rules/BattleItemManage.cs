/*
 * Carries out one item on the running fight. UseBattleItem lets it through only while hero and
 * enemy both live and the item has a row; otherwise nothing happens. Apply then picks the effect
 * by item id, with its strength taken from the row, and the enemy check and the player's DoHit
 * follow, even for an id without a case.
 */
namespace Everfray.Battle;

/// <summary>What the attack items and elixirs do, once the server has accepted their use.</summary>
public static class BattleItemManage
{
    private const int EvenChance = Rate.Whole / 2;

    public static void UseBattleItem(int itmeId)
    {
        if (GameManage.Instance is not { playerBattleRole: { } hero, enemyBattleRole: { } enemy } game
            || !hero.isAlive() || !enemy.isAlive() || attackitemCfgDBModel.Instance.Get(itmeId) is not { } item)
        {
            return;
        }

        Apply(game, item, hero, enemy);
        (game.enemy as Enemy)?.CheckEnemy();
        game.player?.DoHit(0);
    }

    private static void Apply(GameManage game, attackitemCfgEntity item, BattleRole hero, BattleRole enemy)
    {
        switch (item.Id)
        {
            case 10101 or 10102:
                // The draw is a rate: 500 fixed damage at a draw of 20000 strikes for 1000.
                Strike(Rate.LongOf(hero.getAttrValue(Const.attr.FixedDmg), Roll()));
                break;
            case 10201 or 10202 or 10601 or 10602:
                // The strength is drawn once, at use, and stays in the buff as its first argument.
                Attach(enemy, Roll());
                break;
            case 10301 or 10302 or 10501 or 10502 or 10801 or 10802:
                Attach(hero, Roll());
                break;
            case 10401 or 10402:
                game.Heal(hero, Rate.Of(hero.maxHp, Roll()));
                break;
            case 10701 or 10702:
                Attach(enemy, item.intValue1);
                break;
            case 10901 or 10902:
                Strike(GambleDamage(item, hero, enemy));
                break;
            case 20101 or 20102 or 20201 or 20202 or 20301 or 20302 or 20401 or 20501 or 20502 or 20601 or 20602:
                Attach(hero, item.intValue1, item.intValue2);
                break;
            case 20402:
                // The price comes first: an intValue2 of 1000 costs a tenth of maximum HP, and the
                // same number then becomes the buff's second argument.
                game.Wound(hero, Rate.Of(hero.maxHp, item.intValue2), game.player);
                Attach(hero, item.intValue1, item.intValue2);
                break;
        }

        int Roll() => WrenRand.randInt(item.minValue1, item.maxValue1);

        // The result is fixed as a hit, so an item is neither dodged nor critical, though
        // challenge picks and the accessory block still act on it.
        void Strike(long damage) => BattleUtil.notifyDamageAttack(hero, enemy, damage, RESULT_HIT);

        void Attach(BattleRole holder, int first, int second = 0) =>
            holder.attachBuff((Const.buff)item.buffid, item.effecttime + BattleBuff.TickGrace, first, second);
    }

    /// <summary>A multiple of a plain blow and, half of the time, a share of the enemy's present HP on top.</summary>
    private static long GambleDamage(attackitemCfgEntity item, BattleRole hero, BattleRole enemy)
    {
        bool isLucky = Rate.Roll(EvenChance);
        // With a plain blow of 100 and an intValue1 of 30000 this is 300. Luck at an intValue2 of
        // 1000 adds 500 against an enemy with 5000 HP.
        long damage = Rate.LongOf(BattleUtil.calcAttackAttrDamage(hero, enemy, 0, 0), item.intValue1);
        return isLucky ? damage + (long)(enemy.hp * Rate.Unit * item.intValue2) : damage;
    }
}
