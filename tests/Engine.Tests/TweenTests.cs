/*
 * Checks delays, early finishing and the lifetime of tweens on one box. Callbacks add to a shared
 * counter, and extra long steps after the expected end show whether a callback runs too often or
 * too late.
 */
using System.Numerics;

namespace Everfray.Engine.Tests;

public sealed class TweenTests
{
    private readonly SceneObject box;
    private int completions;

    public TweenTests()
    {
        RunState.Reset();
        box = new SceneObject("box");
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_that_it_finds_after_the_delay()
    {
        box.TweenLocalPosition(new Vector2(10, 0), 1).WithEase(Ease.Linear).WithDelay(1).OnComplete(() => completions++);
        World.Step(0.5f);
        box.LocalPosition = new Vector2(6, 0);
        // Half of this step uses up the delay and half runs the tween, so x is midway from 6 to
        // 10. A start taken at creation would give 5.
        World.Step(1);
        Assert.Equal((8, 0), (box.LocalPosition.X, completions));
        World.Step(5);
        World.Step(5);
        Assert.Equal((10, 1), (box.LocalPosition.X, completions));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Finishing_jumps_to_the_end(bool withCallback, int expected)
    {
        box.TweenScale(Vector2.Zero, 1).WithEase(Ease.InBack).WithDelay(1).OnComplete(() => completions++);
        Tweens.Finish(box, withCallback);
        Assert.Equal(Vector2.Zero, box.LocalScale);
        World.Step(5);
        Assert.Equal(expected, completions);
    }

    [Fact]
    public void A_tween_dies_with_its_object()
    {
        Tweens.Float(new object(), 0, 1, 1, _ => { }).DiesWith(box).OnComplete(() => completions++);
        box.TweenScale(Vector2.Zero, 1).OnComplete(() => completions++);
        box.Destroy();
        // Destruction takes effect in this short frame, before either tween can complete; the
        // first is tied to the box just by DiesWith.
        World.Step(0.1f);
        World.Step(5);
        Assert.Equal(0, completions);
    }
}
