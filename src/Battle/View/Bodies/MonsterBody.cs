namespace Everfray.Battle;

/// <summary>
/// A monster's body. The trigger is the same for all and the figure stands behind it, so that small and large monsters
/// take equally long to arrive and all stop with their nose at the tip of the hero's weapon.
/// </summary>
public sealed class MonsterBody : FighterBody
{
    private const float Radius = 0.5f;
    private const float Nose = -0.7f;
    private const float BarGap = 0.32f;

    /// <summary>Blows land no deeper in the body and no higher than this, however large the monster.</summary>
    private const float DeepestBlow = 1.5f, HighestBlow = 2;

    public MonsterBody(SceneObject root, string icon)
        : base(root, MonsterLooks.Create(icon), StageOrder.Enemy, mirrored: false)
    {
        var puppet = Figure.Puppet;
        var bounds = puppet.Rig.Measure(without: puppet.HiddenPart);
        float scale = puppet.Size / StageBrush.PerUnit;
        float front = -bounds.Left * scale;
        float height = -bounds.Top * scale;

        Figure.Owner.LocalPosition = new(Nose + front, 0);
        Render.LocalPosition = new(Nose + Math.Min(front, DeepestBlow), Math.Min(height / 2, HighestBlow));
        Trigger = AddTrigger(StageTags.Enemy, Radius);
        HpBar = HpView.AddTo(AddChild("HpBar", new(Nose + front, height + BarGap)), isHostile: true);
    }

    public CircleTrigger Trigger { get; }

    public HpView HpBar { get; }
}
