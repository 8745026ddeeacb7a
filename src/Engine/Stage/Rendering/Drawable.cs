namespace Everfray.Engine;

/// <summary>Something that the <see cref="StageRenderer"/> shows at its object's place.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders cover lower ones; equal ones are drawn in the order of the tree.</summary>
    public int Order { get; init; }

    public bool IsVisible { get; set; } = true;

    protected internal abstract void Draw(StageBrush brush);
}
