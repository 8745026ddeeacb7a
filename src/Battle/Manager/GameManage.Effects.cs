using static Everfray.Core.PoolEnums;

namespace Everfray.Battle;

public sealed partial class GameManage
{
    public bool isEnaFx { get; set; } = true;

    /// <summary>Floats rich text up from the position.</summary>
    public void InitDamageNumber(Vector2 position, string value) => ShowNumber(PoolFxId.fx_hit_damage_number, position, value);

    public void InitHpNumber(Vector2 position, string value) => ShowNumber(PoolFxId.fx_number_hp, position, value);

    /// <summary>Shows a pooled effect; null while effects are hidden or the pool is empty.</summary>
    public SceneObject? InitFx(PoolFxId id, Vector2 position)
    {
        // The preference is on when effects are to be hidden.
        if (Contains.IsFXOn || !isEnaFx || PoolFxExtension.GetPool((int)id, IsEnable: false) is not { } effect)
            return null;
        effect.Position = position;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Flies a pooled effect to the target, where it returns to its pool.</summary>
    public void InitFx(PoolFxId id, Vector2 position, Vector2 target_position, Action? OnCompleted)
    {
        if (InitFx(id, position) is not { } effect)
            return;
        Helper.Fx2DMoveTo(target_position.X, target_position.Y, effect, () =>
        {
            if (effect.Get<PoolComponent>() is { } pooled)
                pooled.ReturnPools();
            else
                Return(id, effect);
            OnCompleted?.Invoke();
        });
    }

    /// <summary>Returns the freeze and shield effects of the enemy and the hero.</summary>
    public void RemoveFx()
    {
        RemoveFx(enemyBattleRole);
        RemoveFx(playerBattleRole);
    }

    public void RemoveFxbingdong(BattleRole? battleRole)
    {
        Return(PoolFxId.fx_bingdong, battleRole?.BingDongTransform);
        battleRole?.BingDongTransform = null;
    }

    public void RemoveFxMsd(BattleRole? battleRole)
    {
        Return(PoolFxId.fx_msd, battleRole?.MSDTransform);
        battleRole?.MSDTransform = null;
    }

    internal void RemoveFx(BattleRole? role)
    {
        RemoveFxbingdong(role);
        RemoveFxMsd(role);
    }

    internal void ShowFreeze(BattleRole role) => role.BingDongTransform ??= ShowOn(role, PoolFxId.fx_bingdong);

    internal void ShowShield(BattleRole role) => role.MSDTransform ??= ShowOn(role, PoolFxId.fx_msd);

    private static void Return(PoolFxId id, SceneObject? effect)
    {
        if (effect is not null)
            PoolFxExtension.SetPool((int)id, effect);
    }

    private SceneObject? ShowOn(BattleRole role, PoolFxId id) =>
        FighterOf(role) is { } fighter ? InitFx(id, fighter.GetPositionRender()) : null;

    private void ShowNumber(PoolFxId id, Vector2 position, string value)
    {
        if (!Contains.IsFXDamageOn && isEnaFx)
            PoolFxExtension.GetPool((int)id, IsEnable: false)?.Get<VFXNumberDisplay>()?.Enable(position.X, position.Y, value);
    }
}
