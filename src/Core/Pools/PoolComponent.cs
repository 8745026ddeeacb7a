namespace Everfray.Core;

/// <summary>Sends its object back to the pool a set time after each activation.</summary>
public abstract class PoolComponent : Component
{
    private const float ShortestDuration = 0.01f;

    /// <summary>Seconds; with 0 the object stays out until somebody returns it.</summary>
    public float duration { get; init; }

    public abstract void ReturnPools();

    // Deactivating the object stops the routine, which cancels the return.
    protected override void OnEnable()
    {
        if (duration >= ShortestDuration)
            StartRoutine(ReturnLater());
    }

    private IEnumerable<Wait> ReturnLater()
    {
        yield return Wait.Seconds(duration);
        ReturnPools();
    }
}
