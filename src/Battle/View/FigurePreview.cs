using System.Numerics;
using SkiaSharp;

namespace Everfray.Battle;

/// <summary>One idle figure for a window's viewport. It needs no fight and no scene object.</summary>
public sealed class FigurePreview
{
    private const int ShowcaseTier = 2;

    /// <summary>The world units that must fit, with a raised weapon and a tall hat.</summary>
    private static readonly Vector2 HeroRoom = new(4.2f, 3.8f);
    private static readonly Vector2 CompanionRoom = new(2.2f, 2.7f);

    private Puppet? puppet;
    private Vector2 room;
    private Vector2 bottom;

    /// <summary>A hero armed as its profession is known, for choosing one.</summary>
    public void ShowHero(int profession) => ShowHero(profession, slot => HeroLooks.ShowcaseIcon(profession, slot, ShowcaseTier));

    /// <summary><paramref name="iconOf"/> gives the <c>equipCfg.icon</c> of what is worn in a slot, or null.</summary>
    public void ShowHero(int profession, Func<GearSlot, string?> iconOf)
    {
        (puppet, room, bottom) = (HeroLooks.Create(profession), HeroRoom, new Vector2(0.3f, -0.25f));
        foreach (var slot in GearSlot.All)
            HeroLooks.Wear(puppet, profession, slot, iconOf(slot));
    }

    public void ShowCompanion(int index) =>
        (puppet, room, bottom) = (CompanionBody.PuppetOf(index), CompanionRoom, new(0, -0.2f));

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (puppet is null)
            return;
        float width = Math.Max(room.X, room.Y * area.Width / area.Height);
        StageRenderer.Draw(canvas, area, new StageCamera(bottom, width), puppet);
    }
}
