using System.Numerics;

namespace Everfray.Battle;

/// <summary>An endless strip of tiles. With a speed factor of 0 it moves with the monster, with 1 it stands still.</summary>
public sealed class ParallaxLayer(float speedOffset, Vector2 boundLayer) : Component
{
    private readonly List<SceneObject> transformBG = [];
    private double lastFollowPosition;
    private double parallaxOffset;
    private double offsetPosition;

    /// <summary>How many tiles lie side by side; an even number leaves the strip off centre.</summary>
    public int numberLayer { get; init; } = 3;

    public bool isLoop { get; init; } = true;

    public bool isReady { get; private set; }

    private double CurrentX => lastFollowPosition + parallaxOffset + offsetPosition;

    public void FollowPosition()
    {
        if (ParallaxManager.Instance is not { } manager)
            return;
        double follow = manager.GetFollowPosition().X;
        parallaxOffset += Math.Abs(follow - lastFollowPosition) * manager.GetReferenceSpeed() * speedOffset;
        lastFollowPosition = follow;
        UpdateOffset();
        Owner.Position = Owner.Position with { X = (float)CurrentX };
    }

    /// <summary>
    /// Jumps by whole tiles, which cannot be seen, until the strip covers the view again. It may take many jumps either
    /// way: a background loaded in mid-journey starts far from the follow point.
    /// </summary>
    public void UpdateOffset()
    {
        double limit = boundLayer.X * (numberLayer - 1) * -0.5;
        double jump = boundLayer.X * (numberLayer + 1) * 0.5;
        offsetPosition += (Math.Floor((limit - CurrentX) / jump) + 1) * jump;
    }

    public void CreateBackGround()
    {
        if (Owner.Get<Sprite>() is not { } sprite)
            return;
        RemoveBackground();
        for (int i = 0; i < numberLayer; i++)
        {
            var tile = new SceneObject(Helper.Decorate("BackGround"), Owner);
            tile.Position = Owner.Position + new Vector2(boundLayer.X * (i - (numberLayer - 1) / 2), 0);
            tile.Add(sprite.Copy());
            transformBG.Add(tile);
        }

        sprite.IsVisible = false;
    }

    public void RemoveBackground()
    {
        transformBG.ForEach(tile => tile.Destroy());
        transformBG.Clear();
    }

    protected override void OnEnable()
    {
        if (isLoop)
            CreateBackGround();
    }

    protected override void OnDisable()
    {
        if (isLoop)
            RemoveBackground();
    }

    protected override void OnFirstFrame()
    {
        isReady = ParallaxManager.Instance is not null;
        FollowPosition();
    }

    protected override void OnLateFrame()
    {
        if (isReady)
            FollowPosition();
    }
}
