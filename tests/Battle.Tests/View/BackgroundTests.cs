/*
 * Checks how the battle background scrolls and tiles, through layers built by hand and through a
 * real stage drawn to a bitmap. Each test gets a reset run and a new stage, whose ParallaxManager
 * follows one monster at a time. Moving that monster and stepping the world shifts the layers, and
 * the tests read the resulting positions or pixels.
 */
using System.Numerics;
using SkiaSharp;

namespace Everfray.Battle.Tests;

public sealed class BackgroundTests
{
    private readonly ParallaxManager parallax;

    public BackgroundTests()
    {
        RunState.Reset();
        ContentFiles.Root = Repository.BuiltContent;
        BattleStage.Create();
        parallax = ParallaxManager.Instance!;
    }

    /// <summary>
    /// The first tile lies one width, 10, left of the origin and the rest follow to the right, so a
    /// fourth tile lands at 20.
    /// </summary>
    [Theory]
    [InlineData(3, new float[] { -10, 0, 10 })]
    [InlineData(4, new float[] { -10, 0, 10, 20 })]
    public void TilesLieSideBySide(int count, float[] places) =>
        Assert.Equal(places, Layer(0, count).Children.Select(tile => tile.Position.X));

    /// <summary>
    /// A layer moves by the walked distance times one minus its lag: 4 walked at 0.75 gives -1.
    /// Wrapping keeps it within one tile: 10 walked shows as 10 instead of -10, and 100,004 as -4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, -4)]
    [InlineData(0.75f, 4, -1)]
    [InlineData(1, 4, 0)]
    [InlineData(0, 10, 10)]
    [InlineData(0, 100_004, -4)]
    public void ALayerLagsBehindTheMonsterAndWraps(float lag, float walked, float expected)
    {
        var layer = Layer(lag);
        var monster = FollowOneAt(7);

        monster.Position -= new Vector2(walked, 0);
        World.Step(0.1f);

        Assert.Equal(expected, layer.Position.X, 0.001f);
    }

    /// <summary>
    /// Distance adds up across monsters. The first goes from 7 to 5, giving -2; its move after
    /// being destroyed doesn't count; the next goes from 12 to 11, giving -3.
    /// </summary>
    [Fact]
    public void TheJourneyWaitsForTheNextMonsterAndGoesOnWithoutAJump()
    {
        var first = FollowOneAt(7);
        first.Position = new Vector2(5, 0);
        Assert.Equal(-2, parallax.GetFollowPosition().X);

        first.Destroy();
        World.Step(0.1f);
        first.Position = Vector2.Zero;
        Assert.Equal(-2, parallax.GetFollowPosition().X);

        FollowOneAt(12).Position = new Vector2(11, 0);
        Assert.Equal(-3, parallax.GetFollowPosition().X);
    }

    [Fact]
    public void ABackgroundLoadedInMidJourneyReplacesTheOldOneAndAlwaysFillsTheView()
    {
        var backgrounds = BgManager.Instance!;
        backgrounds.LoadBg("Bg2");
        // Walking 5000 units before the second load puts the new background deep into the journey,
        // where a wrong starting offset would leave a gap.
        var monster = FollowOneAt(5000);
        monster.Position = Vector2.Zero;
        backgrounds.LoadBg("some other map");

        using var view = new SKBitmap(217, 179);
        using var canvas = new SKCanvas(view);
        // Forty steps of 0.77 cover about 30 units, so the view is checked at many offsets. Clear
        // leaves transparent pixels, hence an alpha below 255 means an uncovered spot.
        for (int step = 0; step < 40; step++)
        {
            World.Step(0.1f);
            canvas.Clear();
            BattleStage.Draw(canvas, SKRect.Create(view.Width, view.Height));
            Assert.DoesNotContain(view.Pixels, pixel => pixel.Alpha < 255);
            monster.Position -= new Vector2(0.77f, 0);
        }

        Assert.Equal(new Vector2(2), Assert.Single(backgrounds.Owner.Children).LocalScale);
    }

    private static SceneObject Layer(float lag, int tiles = 3) =>
        new SceneObject("layer").Add(new Sprite("Stage/ground")).Owner
            .Add(new ParallaxLayer(lag, new Vector2(10, 0)) { numberLayer = tiles }).Owner;

    private SceneObject FollowOneAt(float x)
    {
        var monster = new SceneObject("monster") { Position = new Vector2(x, 0) };
        parallax.Follow(monster);
        World.Step(0.1f);
        return monster;
    }
}
