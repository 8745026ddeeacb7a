namespace Everfray.Battle;

/// <summary>A fighter that takes blows: a hero or a monster.</summary>
public interface IHitTarget
{
    /// <summary>The reaction to damage that its role has already taken.</summary>
    void DoHit(long damage);

    Vector2 GetPositionRender();
}
