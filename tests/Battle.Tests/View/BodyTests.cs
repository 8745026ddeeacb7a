/*
 * Checks the bodies of heroes and monsters, the HP bar and the pooled effects by stepping frames
 * and looking at the outcome. Appearance is compared through Snapshot, which renders a scene
 * object to a small bitmap and turns its bytes into text. Every test starts from a reset run with
 * the built content, since rigs and clips are read from there.
 */
using SkiaSharp;
using static Everfray.Core.PoolEnums;

namespace Everfray.Battle.Tests;

public sealed class BodyTests
{
    private const int Warrior = 1, Mage = 2, Archer = 3;

    public BodyTests()
    {
        RunState.Reset();
        ContentFiles.Root = Repository.BuiltContent;
    }

    /// <summary>
    /// The handler starts the skill clip from inside the strike callback, as a fight would. At 30
    /// frames a second the first strike falls on frame 15 and the others 30 frames apart, so 120
    /// frames hold four.
    /// </summary>
    [Theory]
    [InlineData(Warrior, ClipNames.Attack)]
    [InlineData(Mage, ClipNames.Cast)]
    [InlineData(Archer, ClipNames.Cast)]
    public void AHeroStrikesOnceASecondWhicheverClipItsSkillPlays(int profession, string skillClip)
    {
        var animation = Hero(profession).Animation;
        List<long> frames = [];
        animation.OnActionAnimation += () =>
        {
            frames.Add(FrameClock.FrameCount);
            animation.PlayAnimation(ClipPlayer.Hash(skillClip), 0);
        };

        animation.PlayAnimation(ClipPlayer.Hash(ClipNames.Attack), 0);
        for (int i = 0; i < 120; i++)
            World.Step(1 / 30f);

        Assert.Equal([15, 45, 75, 105], frames);
    }

    /// <summary>
    /// A monster at its starting point must render exactly like an empty stage. Moved to the origin
    /// it must give a picture not yet in the set, because Add returns false for a repeated one.
    /// </summary>
    [Fact]
    public void EveryMonsterLooksDifferentAndIsPlacedOutOfSight()
    {
        HashSet<string> pictures = [];
        string emptyStage = Snapshot(new SceneObject("nothing"));
        foreach (string icon in MonsterLooks.Icons)
        {
            var root = new SceneObject(icon) { Position = StagePoints.Monster };
            _ = new MonsterBody(root, icon);
            Assert.Equal(emptyStage, Snapshot(root));
            root.Position = default;
            Assert.True(pictures.Add(Snapshot(root)), icon);
        }

        Assert.Equal(99, pictures.Count);
    }

    /// <summary>
    /// An unknown icon falls back to figure 5001. Without an icon the warrior's hand is empty,
    /// while the mage still holds 5001.
    /// </summary>
    [Theory]
    [InlineData(Warrior, "sword_3", "Weapon/sword_3")]
    [InlineData(Warrior, "../unknown", "Weapon/5001")]
    [InlineData(Warrior, null, null)]
    [InlineData(Mage, null, "Weapon/5001")]
    public void TheWornWeaponReplacesTheOneBefore(int profession, string? icon, string? figure)
    {
        var hero = Hero(profession);
        // A bow is worn first, so that the case without a figure proves the old weapon is taken
        // off.
        hero.Wear(GearSlot.Weapon, "bow_1");

        hero.Wear(GearSlot.Weapon, icon);

        // Comparing by reference relies on Rig.Load returning the same object for the same name.
        Assert.Same(figure is null ? null : Rig.Load(figure), hero.Figure.Puppet.WornIn(GearSlot.Weapon.Folder));
    }

    /// <summary>
    /// An unanimated fill leaves the bar hidden. The fill to 0.8 shows it still at 1, and the fill
    /// to 0.5 first completes the running one, so it starts from 0.8 and is done within 0.21 s.
    /// </summary>
    [Fact]
    public void TheHpBarAppearsWithTheFirstWoundAndFinishesOneFillBeforeTheNext()
    {
        var bar = Hero(Warrior).HpBar;
        bar.Disable();
        bar.DoFill(1, false);
        Assert.False(bar.is_enabled_hp_bar);

        bar.DoFill(0.8f, true);
        Assert.Equal((true, 1), (bar.is_enabled_hp_bar, bar.Fill));
        bar.DoFill(0.5f, true);
        Assert.Equal(0.8f, bar.Fill);
        World.Step(0.21f);
        Assert.Equal(0.5f, bar.Fill);
    }

    [Fact]
    public void EffectsReturnToThePoolExceptIceAndTheShield()
    {
        BattleStage.Create();
        // Skip(1) leaves out the enum's lowest value; the others are taken from the pool and
        // shown.
        var shown = Enum.GetValues<PoolFxId>().Skip(1).ToDictionary(id => id, id => PoolFxExtension.GetPool((int)id, true)!);
        foreach (var effect in shown.Values)
            effect.Get<VFXNumberDisplay>()?.Enable(1, 2, "860");

        for (int i = 0; i < 30; i++)
            World.Step(1 / 30f);

        // After one second only these two are still active. The number was enabled at (1, 2) and
        // has risen by one unit.
        Assert.Equal([PoolFxId.fx_bingdong, PoolFxId.fx_msd], shown.Keys.Where(id => shown[id].IsActive));
        Assert.Equal(new(1, 3), shown[PoolFxId.fx_number_hp].Position);
    }

    private static HeroBody Hero(int profession) => new(new SceneObject("hero"), profession, isOpponent: false);

    /// <summary>
    /// Base64 text lets two pictures be compared by content and kept in a hash set, which byte
    /// arrays would not.
    /// </summary>
    private static string Snapshot(SceneObject root)
    {
        using var view = new SKBitmap(108, 89);
        using var canvas = new SKCanvas(view);
        canvas.Clear();
        StageRenderer.Draw(canvas, SKRect.Create(view.Width, view.Height), new StageCamera(default, 10.8f), root);
        return Convert.ToBase64String(view.Bytes);
    }
}
