namespace Everfray.Core;

/// <summary>The pool of the fight's short-lived effects.</summary>
public sealed class PoolFx : PoolManager<PoolFx>;

/// <summary>Access to <see cref="PoolFx"/>.</summary>
public abstract class PoolFxExtension : PoolExtension<PoolFx>;

/// <summary>A filler of <see cref="PoolFx"/>.</summary>
public sealed class PoolFxRegister : PoolRegister<PoolFx, PoolEnums.PoolFxId>;

/// <summary>An object of <see cref="PoolFx"/>.</summary>
public class PoolFxComponent : PoolComponent
{
    public PoolEnums.PoolFxId id { get; init; }

    public override void ReturnPools() => PoolFxExtension.SetPool((int)id, Owner);
}
