namespace Everfray.Battle;

// Where a change of a role's HP reaches the fighter on the stage.
public sealed partial class GameManage : IFighters
{
    public long HeroMaxHp => playerBattleRole?.maxHp ?? 0;

    public int GetHeroBuffArg(int buffId) => playerBattleRole?.getBuff(buffId)?.buffArg1 ?? 0;

    public void HealHero(int hp)
    {
        if (playerBattleRole is { } hero)
            Heal(hero, hp);
    }

    public void UseBattleItem(int itemId) => BattleItemManage.UseBattleItem(itemId);

    public void SetEnemyHpFromServer(long hp)
    {
        if (battleType == BATTLE_PVE_WORLD_BOSS)
            enemyBattleRole?.setHp(hp, isFromServer: true);
    }

    /// <summary>One second of damage over time; the effects of a freeze or a shield that has run out go too.</summary>
    public void DoBuff(BattleRole? battleRole, IHitTarget fighter)
    {
        if (battleRole?.isAlive() != true)
            return;
        int damage = DamageOverTime.Of(battleRole, bomber: fighter is IEnemies ? playerBattleRole : null);
        if (damage >= 1)
            Wound(battleRole, damage, fighter);
        if (!battleRole.checkBuffValid(Buff.Frozen))
            RemoveFxbingdong(battleRole);
        if (!battleRole.checkBuffValid(Buff.HolyShield))
            RemoveFxMsd(battleRole);
    }

    internal void RefreshHpBars()
    {
        player?.UpDataHpBar();
        pvpPlayer?.UpDataHpBar();
    }

    internal void Heal(BattleRole hero, int amount)
    {
        hero.AddHp(amount);
        (FighterOf(hero) as Hero)?.DoRecoverHp(amount);
    }

    /// <summary>A loss that is no blow: nothing is rolled and nothing triggers on it.</summary>
    internal void Wound(BattleRole role, int loss, IHitTarget? fighter)
    {
        role.LoseHp(loss);
        fighter?.DoHit(loss);
        if (fighter is not null)
            ShowImpact(fighter, BattleTexts.Wound(loss));
    }

    internal void ShowSacrifice(BattleRole hero, int loss)
    {
        if (FighterOf(hero) is { } fighter)
            InitDamageNumber(fighter.GetPositionRender(), BattleTexts.Wound(loss));
    }

    /// <summary>The target's reaction to a blow, and its number. False when the target is not on the stage.</summary>
    internal bool ShowBlow(BattleRole target, long loss, BattleType.attackResult result)
    {
        if (FighterOf(target) is not { } fighter)
            return false;
        bool showsNumber = loss > 0 || Fight.IsArena;
        fighter.DoHit(loss);
        if (result == RESULT_MISS)
            InitDamageNumber(fighter.GetPositionRender(), BattleTexts.Dodged);
        else if (showsNumber)
            ShowImpact(fighter, result == RESULT_CRIT ? BattleTexts.Critical(loss) : BattleTexts.Hit(loss));
        return true;
    }

    private IHitTarget? FighterOf(BattleRole role) => role.IsPlayer ? player : Fight.IsArena ? pvpPlayer : enemy;

    private void ShowImpact(IHitTarget fighter, string number)
    {
        InitDamageNumber(fighter.GetPositionRender(), number);
        InitFx(PoolEnums.PoolFxId.fx_hit, fighter.GetPositionRender());
    }
}
