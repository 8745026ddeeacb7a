namespace Everfray.Core;

/// <summary>The pool for everything that is not an effect.</summary>
public sealed class PoolGlobal : PoolManager<PoolGlobal>;

/// <summary>Access to <see cref="PoolGlobal"/>.</summary>
public abstract class PoolGlobalExtension : PoolExtension<PoolGlobal>;

/// <summary>A filler of <see cref="PoolGlobal"/>. A copy that cannot be made does not stop the others.</summary>
public sealed class PoolGlobalRegister : PoolRegister<PoolGlobal, PoolEnums.PoolGlobalId>
{
    protected override void AddIdleCopy(PoolData entry)
    {
        try
        {
            base.AddIdleCopy(entry);
        }
        catch (Exception error)
        {
            LogHelper.LogError(error);
        }
    }
}

/// <summary>An object of <see cref="PoolGlobal"/>.</summary>
public class PoolGlobalComponent : PoolComponent
{
    public PoolEnums.PoolGlobalId id { get; init; }

    public override void ReturnPools() => PoolGlobalExtension.SetPool((int)id, Owner);
}
