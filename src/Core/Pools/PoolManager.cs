/*
 * Lends objects out by taking them off a list of idle ones, with one list per integer key.
 * GetPools tries the oldest idle object, then the registered fillers; SetPools lists an object
 * again and deactivates it. Objects on loan are not tracked, so whoever holds one must return it
 * under its own key.
 */
namespace Everfray.Core;

/// <summary>Idle objects by key, oldest first, with the fillers that can make more.</summary>
public abstract class PoolManager<T> : Singleton<T> where T : PoolManager<T>
{
    private readonly Dictionary<int, List<SceneObject>> poolSaver = [];
    private readonly List<PoolRegister> poolRegister = [];

    public int m_Length => poolRegister.Count;

    /// <summary>An idle object, else a new one from a filler, else nothing.</summary>
    public SceneObject? GetPools(int pool_key, bool IsEnable)
    {
        var item = TakeIdle(pool_key) ?? InstancePool(pool_key);
        item?.SetActive(IsEnable);
        return item;
    }

    public void SetPools(int pool_key, SceneObject item)
    {
        if (!poolSaver.TryGetValue(pool_key, out var idle))
            poolSaver[pool_key] = idle = [];
        // A repeated return must not list the object twice, or two callers could be lent the same
        // one.
        if (!idle.Contains(item))
            idle.Add(item);
        if (item.IsActive)
            item.SetActive(false);
        else
            DebugLog.LogError($"{item} was already inactive when it was returned to its pool.");
    }

    /// <summary>
    /// The query is lazy: fillers are asked in order of registration, and none after the first that
    /// makes an object.
    /// </summary>
    public SceneObject? InstancePool(int pool_key) =>
        poolRegister.Select(filler => filler.InstancePool(pool_key)).FirstOrDefault(made => made is not null);

    public void RegisterPoolExtension(PoolRegister filler)
    {
        if (!poolRegister.Contains(filler))
            poolRegister.Add(filler);
    }

    public void RemovePoolExtension(PoolRegister filler) => poolRegister.Remove(filler);

    public void RemovePoolKeys(int pool_key, bool IsDestroy)
    {
        // Without IsDestroy the pool only forgets the idle objects; they still exist and remain
        // their owner's to destroy.
        if (poolSaver.Remove(pool_key, out var idle) && IsDestroy)
            idle.ForEach(item => item.Destroy());
    }

    private SceneObject? TakeIdle(int key)
    {
        if (!poolSaver.TryGetValue(key, out var idle) || idle.Count == 0)
            return null;
        var oldest = idle[0];
        idle.RemoveAt(0);
        // A destroyed object is discarded and counts as none, which sends GetPools on to the
        // fillers.
        return oldest.IsDestroyed ? null : oldest;
    }
}
