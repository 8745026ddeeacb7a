namespace Everfray.Battle;

/// <summary>The HP bar over a fighter.</summary>
public sealed class HpView(Sprite sprite_renderer, SceneObject transform_hp_bar) : Component
{
    private const float FillSeconds = 0.2f;

    public bool is_enabled_hp_bar { get; private set; } = transform_hp_bar.IsActive;

    /// <summary>The share of the bar that shows just now.</summary>
    public float Fill => sprite_renderer.Fill;

    public static HpView AddTo(SceneObject owner, bool isHostile)
    {
        var bar = new SceneObject("Bar", owner);
        bar.Add(new Sprite("Stage/hp_well") { Order = StageOrder.Bar });
        var fill = bar.Add(new Sprite(isHostile ? "Stage/hp_red" : "Stage/hp_green") { Order = StageOrder.Bar });
        return owner.Add(new HpView(fill, bar));
    }

    public void Enable() => transform_hp_bar.SetActive(is_enabled_hp_bar = true);

    public void Disable() => transform_hp_bar.SetActive(is_enabled_hp_bar = false);

    /// <summary>Shows a hidden bar when HP is missing, and never hides it.</summary>
    public void DoFill(float value, bool is_use_animation)
    {
        Tweens.Finish(sprite_renderer);
        if (is_use_animation)
            Tweens.Float(sprite_renderer, Fill, value, FillSeconds, fill => sprite_renderer.Fill = fill).DiesWith(Owner);
        else
            sprite_renderer.Fill = value;
        if (value < 1 && !is_enabled_hp_bar)
            Enable();
    }
}
