using System.Numerics;

namespace Everfray.Core.Tests;

public sealed class HelperTests : FrameTest
{
    /// <summary>
    /// One unit is worth a thousand of the unit below. So 999,000 + 2,000 passes a million and
    /// becomes 1,001 of unit 1, while 0.5 of unit 3 is too small and becomes 500,000 of unit 1.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 700, 0, 500_700, 0)]
    [InlineData(999_000, 0, 2_000, 0, 1_001, 1)]
    [InlineData(5_000, 0, 3, 2, 3_005, 1)]
    [InlineData(0.5, 3, 0, 0, 500_000, 1)]
    [InlineData(2.5e9, 0, 0, 0, 2_500, 2)]
    public void Adding_two_part_numbers_keeps_the_value_between_a_thousand_and_a_million(
        double value, int unit, double more, int moreUnit, double sum, int sumUnit)
    {
        Helper.AddValue(ref value, ref unit, more, moreUnit);
        Assert.Equal((sum, sumUnit), (Math.Round(value, 6), unit));
    }

    [Fact]
    public void A_fresh_install_has_everything_on_but_the_battery_saver_and_only_a_stored_1_means_on()
    {
        Assert.Equal(
            (true, true, true, true, true, false, 1f, 1f),
            (Contains.IsFXDamageOn, Contains.IsFXOn, Contains.IsSoundOn, Contains.IsMusicOn, Contains.IsNotificationOn,
                Contains.IsBatteryOn, Contains.SoundMount, Contains.MusicMount));

        // A stored 2 must read as off. The fallback of 1 in GetInt below shows that switching
        // music off really stored a 0.
        Preferences.SetInt(nameof(Contains.IsSoundOn), 2);
        Contains.IsMusicOn = false;
        Assert.Equal((false, 0), (Contains.IsSoundOn, Preferences.GetInt(nameof(Contains.IsMusicOn), 1)));
    }

    [Fact]
    public void A_missing_template_is_replaced_by_the_first_monster_placed_at_its_parents_origin()
    {
        // The template carries an odd position and scale on purpose, to show that the copy is set
        // back to its parent's origin and to scale one.
        Templates.Register(AssetBundleHelper.Fallback, root => (root.LocalPosition, root.LocalScale) = (new(5, 5), new(2, 2)));
        var parent = new SceneObject("stage");
        SceneObject? made = null;

        AssetBundleHelper.LoadPrefab("Monster/404", parent, copy => made = copy);

        Assert.NotNull(made);
        Assert.Equal(
            (AssetBundleHelper.Fallback, parent, Vector2.Zero, Vector2.One, true),
            (made.Name, made.Parent, made.LocalPosition, made.LocalScale, made.IsActiveInScene));
    }

    /// <summary>
    /// Without an AppManager the call does nothing, not even later. With one, a flight of no length
    /// lands inside the call, before any frame. Ten units take more than 0.5 s and at most 0.7 s.
    /// </summary>
    [Fact]
    public void An_arc_flight_lasts_by_its_length_and_needs_the_app_manager()
    {
        var node = new SceneObject("coin") { Position = new(3, 4) };
        int landings = 0;
        Helper.Fx2DMoveTo(13, 4, node, () => landings++);
        Run(1);
        Assert.Equal((0, new Vector2(3, 4)), (landings, node.Position));

        Spawn(new AppManager());
        Helper.Fx2DMoveTo(3, 4, node, () => landings++);
        Assert.Equal(1, landings);

        Helper.Fx2DMoveTo(13, 4, node, () => landings++);
        Run(0.5);
        Assert.Equal(1, landings);
        Run(0.2);
        Assert.Equal((2, 4f), (landings, node.Position.Y));
        // The last frame may carry the coin past its target of 13, so the range leaves up to one
        // unit.
        Assert.InRange(node.Position.X, 13, 14);
    }

    /// <summary>
    /// The flight goes straight up, so X at 0.3 s is purely the sideways bend of the arc. Resetting
    /// the run must restart whatever chooses that bend, or the two lists would differ.
    /// </summary>
    [Fact]
    public void Every_run_flies_its_arcs_the_same_way()
    {
        Assert.Equal(FirstArcs(), FirstArcs());

        static List<float> FirstArcs()
        {
            RunState.Reset();
            Spawn(new AppManager());
            var node = new SceneObject("coin");
            List<float> sideways = [];
            for (int flight = 0; flight < 3; flight++)
            {
                node.Position = Vector2.Zero;
                Helper.Fx2DMoveTo(0, 10, node, null);
                Run(0.3);
                sideways.Add(node.Position.X);
            }
            return sideways;
        }
    }
}
