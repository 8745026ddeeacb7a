/*
 * Forwards static calls to the pool instance, which is looked up anew on each call, so callers
 * keep no reference to it. Components return their objects through here, and fillers use it to
 * stock the pool, register themselves and drop their keys.
 */
namespace Everfray.Core;

/// <summary>A pool's operations, which do nothing in a scene without that pool.</summary>
public abstract class PoolExtension<TPool> where TPool : PoolManager<TPool>
{
    private static TPool? Pool => Singleton<TPool>.InstanceAwake();

    public static SceneObject? GetPool(int id, bool IsEnable) => Pool?.GetPools(id, IsEnable);

    public static void SetPool(int id, SceneObject item)
    {
        // With no pool the item is left as it is, neither stored nor deactivated.
        if (Pool is { } pool)
            pool.SetPools(id, item);
        else if (typeof(TPool) == typeof(PoolFx))
            DebugLog.LogError("PoolFx.Instance == null");
    }

    public static void RegisterPoolExtension(PoolRegister filler) => Pool?.RegisterPoolExtension(filler);

    public static void RemoverPoolExtension(PoolRegister filler) => Pool?.RemovePoolExtension(filler);

    public static void RemovePoolKeyExtension(int id, bool IsDestroy) => Pool?.RemovePoolKeys(id, IsDestroy);
}
