namespace Everfray.Protocol;

/// <summary>What replies do to the fighters on the stage. Without its fighter, a member does nothing or gives 0.</summary>
public interface IFighters
{
    long HeroMaxHp { get; }

    /// <summary>The first argument of that buff on the hero; 0 without the buff.</summary>
    int GetHeroBuffArg(int buffId);

    /// <summary>Adds to the hero's HP and floats the number over the hero.</summary>
    void HealHero(int hp);

    void UseBattleItem(int itemId);

    /// <summary>Takes the enemy's HP from the server, without reporting it back as a hit.</summary>
    void SetEnemyHpFromServer(long hp);
}
