using System.Numerics;

namespace Everfray.Battle;

/// <summary>What is seen of a fighter, assembled under the fighter's own object, whose position is the feet.</summary>
public abstract class FighterBody
{
    private const float FlashSeconds = 0.1f;

    private readonly SceneObject root;

    private protected FighterBody(SceneObject root, Puppet puppet, int order, bool mirrored)
    {
        this.root = root;
        Figure = Figure.AddTo(new SceneObject("Figure", root) { LocalScale = new(mirrored ? -1 : 1, 1) }, puppet, order);
        Animation = root.Add(new AnimationHelper(Figure.Player));
        Render = new SceneObject("Render", root);
    }

    public Figure Figure { get; }

    public AnimationHelper Animation { get; }

    /// <summary>The middle of the body, where numbers and effects appear.</summary>
    public SceneObject Render { get; }

    public void Flash()
    {
        Tweens.Finish(Figure);
        Tweens.Float(Figure, Figure.Flash, 1, FlashSeconds, amount => Figure.Flash = amount)
            .DiesWith(root).OnComplete(() => Figure.Flash = 0);
    }

    private protected SceneObject AddChild(string name, Vector2 position) => new(name, root) { LocalPosition = position };

    private protected CircleTrigger AddTrigger(string tag, float radius) =>
        new SceneObject("Physic", root) { Tag = tag }.Add(new CircleTrigger(radius));
}
