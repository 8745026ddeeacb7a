namespace Everfray.Battle;

/// <summary>An ordinary monster.</summary>
public sealed class NormalEnemies(MonsterBody body) : Enemy(body);

/// <summary>A boss, which fights by the same rules.</summary>
public sealed class BossEnemies(MonsterBody body) : Enemy(body)
{
    public override bool IsBoss() => true;
}
