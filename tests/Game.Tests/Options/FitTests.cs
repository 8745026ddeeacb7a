/*
 * Checks that FitSpriteRender scales its holder evenly by the smaller of the two ratios of box to
 * picture, and that a missing picture leaves scale 1.
 */
using System.Numerics;

namespace Everfray.Game.Tests;

public sealed class FitTests
{
    [Theory]
    [InlineData("Ui/gift", 0.25f)]
    [InlineData("Ui/no-such-picture", 1)]
    public void A_sprite_is_fitted_by_its_tightest_side(string picture, float scale)
    {
        using var game = TestGame.Launch();
        var holder = new SceneObject("Holder");
        holder.Add(new Sprite(picture));
        holder.Add(new FitSpriteRender(new Vector2(50, 25))).Fit();
        Assert.Equal(new Vector2(scale), holder.LocalScale);
    }
}
