/*
 * Stands between a fighter's code and its ClipPlayer. Commands such as PlayAnimation and SetValue
 * go down to the player, while the moments it raises come back through Forward as three separate
 * events that others can subscribe to.
 */
namespace Everfray.Battle;

/// <summary>How a fighter drives its clips and hears their events.</summary>
public sealed class AnimationHelper : Component
{
    private readonly ClipPlayer controller;

    public AnimationHelper(ClipPlayer controller)
    {
        this.controller = controller;
        controller.Raised += Forward;
    }

    public event Action? OnStartAnimation;

    public event Action? OnActionAnimation;

    public event Action? OnEndAnimation;

    /// <summary>The fighters' clips are all on layer 0; any other layer has none.</summary>
    public void PlayAnimation(int animation_hash_key, int layer)
    {
        if (layer == 0)
            controller.Play(animation_hash_key);
    }

    public void SetSpeed(float value) => controller.Speed = value;

    /// <summary>
    /// The player keeps its parameters as floats, so a flag is stored as 1 or 0.
    /// </summary>
    public void SetValue(int hash_key, bool value) => SetValue(hash_key, value ? 1f : 0f);

    /// <summary>
    /// The cast picks the float overload; without it this method would call itself without end.
    /// </summary>
    public void SetValue(int hash_key, int value) => SetValue(hash_key, (float)value);

    public void SetValue(int hash_key, float value) => controller.SetParameter(hash_key, value);

    public void StartAnimation() => OnStartAnimation?.Invoke();

    public void ActionAnimation() => OnActionAnimation?.Invoke();

    public void EndAnimation() => OnEndAnimation?.Invoke();

    private void Forward(ClipEvent moment)
    {
        // A moment that is neither Start nor Action counts as the end.
        if (moment == ClipEvent.Start)
            StartAnimation();
        else if (moment == ClipEvent.Action)
            ActionAnimation();
        else
            EndAnimation();
    }
}
