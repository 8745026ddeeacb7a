using System.Numerics;
using SkiaSharp;

namespace Everfray.Battle;

/// <summary>The background: a pine forest under mountains at dusk. Its pictures use the stage's coordinates.</summary>
internal static class DuskForest
{
    public const string Path = "Background/Bg2";

    /// <summary>From back to front, with each picture's width in world units and how much it lags behind the ground.</summary>
    private static readonly (string Picture, float Width, float Lag)[] Layers =
    [
        ("clouds", 21.6f, 0.98f),
        ("mountains", 21.6f, 0.94f),
        ("hills", 21.6f, 0.82f),
        ("pines", 21.6f, 0.55f),
        ("ground", 10.8f, 0),
    ];

    public static void Register() => Templates.Register(Path, Assemble);

    private static void Assemble(SceneObject root)
    {
        AddPicture(root, "sky", opaque: true);

        // Tiles are laid before the manager enlarges the background, which then doubles their spacing.
        foreach (var (picture, width, lag) in Layers)
            AddPicture(root, picture).Add(new ParallaxLayer(lag, new Vector2(width / BgManager.BackgroundScale, 0)));

        var air = AddChild(root, "air");
        var fireflies = air.Add(new ParticleEffect("Stage/firefly")
        {
            Rate = 2.5f,
            LifeSeconds = 4,
            Area = new SKRect(-540, -280, 620, -60),
            Velocity = new(-22, -18),
            Sway = 26,
        });
        var leaves = air.Add(new ParticleEffect("Stage/leaf")
        {
            Rate = 1.2f,
            LifeSeconds = 5,
            Area = new SKRect(-100, -620, 760, -340),
            Velocity = new(-150, 70),
            Sway = 40,
            Spin = 2.2f,
        });
        air.Add(new BGVfx(duration: new(20, 40), randomTimePlay: new(4, 6), fireflies));
        air.Add(new BGVfx(duration: new(4, 8), randomTimePlay: new(8, 16), leaves));
    }

    private static SceneObject AddPicture(SceneObject root, string name, bool opaque = false) => AddChild(root, name)
        .Add(new Sprite("Stage/" + name) { Order = StageOrder.Background, IsBackdrop = true, IsOpaque = opaque }).Owner;

    private static SceneObject AddChild(SceneObject root, string name) =>
        new(name, root) { LocalScale = Vector2.One / BgManager.BackgroundScale };
}
