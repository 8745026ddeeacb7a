namespace Everfray.Engine;

/// <summary>
/// A circle that reports when another one begins to overlap it, also when the two overlap from the start.
/// Listeners tell the others apart by the tag of their object.
/// </summary>
public sealed class CircleTrigger(float radius) : Component
{
    public event Action<CircleTrigger>? Entered;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = radius;

    internal bool Overlaps(CircleTrigger other) =>
        Vector2.Distance(Owner.Position, other.Owner.Position) <= Radius + other.Radius;

    internal void Notify(CircleTrigger other)
    {
        if (IsRunning && other.IsRunning)
            Faults.Guard(() => Entered?.Invoke(other));
    }

    protected override void OnEnable() => TriggerContacts.Add(this);

    protected override void OnDisable() => TriggerContacts.Remove(this);
}
