namespace Everfray.Core;

/// <summary>Fills a pool. Its objects are its children, and go when it goes.</summary>
public abstract class PoolRegister : Component
{
    /// <summary>Makes the objects that the pool starts with.</summary>
    public abstract void InstancePool();

    /// <summary>One more object of the key, if this filler may make one.</summary>
    public abstract SceneObject? InstancePool(int pool_key);

    public abstract void RemovePoolKey();
}

/// <summary>The filler of one of the pools, from a list of templates. The pool must exist before it.</summary>
public abstract class PoolRegister<TPool, TId> : PoolRegister where TPool : PoolManager<TPool> where TId : struct, Enum
{
    public IReadOnlyList<PoolData> poolData { get; init; } = [];

    public override void InstancePool()
    {
        foreach (var entry in poolData)
        {
            for (int i = 0; i < entry.quantity; i++)
                AddIdleCopy(entry);
        }
    }

    public override SceneObject? InstancePool(int pool_key) =>
        poolData.FirstOrDefault(entry => entry.Key == pool_key) is { IsExpand: true } entry ? Copy(entry) : null;

    public override void RemovePoolKey()
    {
        foreach (var entry in poolData)
            PoolExtension<TPool>.RemovePoolKeyExtension(entry.Key, IsDestroy: false);
    }

    protected virtual void AddIdleCopy(PoolData entry) => PoolExtension<TPool>.SetPool(entry.Key, Copy(entry));

    protected override void OnCreate()
    {
        InstancePool();
        PoolExtension<TPool>.RegisterPoolExtension(this);
    }

    protected override void OnDestroy()
    {
        PoolExtension<TPool>.RemoverPoolExtension(this);
        RemovePoolKey();
    }

    private SceneObject Copy(PoolData entry) =>
        Templates.Instantiate(entry.template, Owner) ?? throw new InvalidOperationException($"No template \"{entry.template}\".");

    /// <param name="template">A path of <see cref="Templates"/>.</param>
    /// <param name="IsExpand">More than <paramref name="quantity"/> may be made on demand.</param>
    public sealed record PoolData(TId pool_id, string template, int quantity, bool IsExpand)
    {
        public int Key { get; } = Convert.ToInt32(pool_id);
    }
}
