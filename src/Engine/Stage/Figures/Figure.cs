namespace Everfray.Engine;

/// <summary>Shows a puppet in the pose that its clip player has reached.</summary>
public sealed class Figure(Puppet puppet, ClipPlayer player) : Drawable
{
    // Keeps twins, such as two warriors in the arena, from blinking in step.
    private readonly float phase = VisualRandom.Range(0, 10);

    public Puppet Puppet { get; } = puppet;

    public ClipPlayer Player { get; } = player;

    /// <summary>0 to 1: how far the figure is lit towards white.</summary>
    public float Flash { get; set; }

    /// <summary>Adds a figure and its clip player to the object.</summary>
    public static Figure AddTo(SceneObject owner, Puppet puppet, int order) =>
        owner.Add(new Figure(puppet, owner.Add(new ClipPlayer(puppet.Motion))) { Order = order });

    protected internal override void Draw(StageBrush brush) =>
        Puppet.Draw(brush, Player.Current, Player.Time, FrameClock.Now + phase, Flash);
}
