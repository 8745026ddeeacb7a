namespace Everfray.Battle;

/// <summary>The battle manager's view of a monster.</summary>
public interface IEnemies : IHitTarget
{
    void Init(BattleRole data);

    /// <summary>Takes the monster off the stage for good.</summary>
    void ReturnToPool();

    /// <summary>The monster's share of the once-per-second tick.</summary>
    void DoBuff();

    void SetPosition(Vector2 position);

    Vector2 GetPosition();

    SceneObject GetTransform();
}
