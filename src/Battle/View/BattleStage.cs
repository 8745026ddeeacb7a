using SkiaSharp;

namespace Everfray.Battle;

/// <summary>The scenery that a fight needs around it, and the view onto it.</summary>
public static class BattleStage
{
    private static readonly StageCamera Camera = new(Bottom: new(0, -1.6f), Width: 10.8f);

    /// <summary>Makes the background's managers and the effect pool; the battle manager uses them as it is created.</summary>
    public static void Create()
    {
        DuskForest.Register();
        new SceneObject(nameof(ParallaxManager)).Add(new ParallaxManager { referenceSpeed = 1 });
        new SceneObject(nameof(BgManager)).Add<BgManager>();
        StageEffects.CreatePool();
    }

    public static void Draw(SKCanvas canvas, SKRect area) => StageRenderer.Draw(canvas, area, Camera);
}
