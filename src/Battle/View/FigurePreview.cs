using System.Numerics;
using SkiaSharp;

namespace Everfray.Battle;

/// <summary>One idle figure for a window's viewport. It needs no fight and no scene object.</summary>
public sealed class FigurePreview
{
    private const int ShowcaseTier = 2;

    /// <summary>A monster is measured at rest: it needs some more room to move in, and a share of that for its shadow.</summary>
    private const float MonsterLeeway = 1.16f, ShadowShare = 0.07f;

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

    /// <summary>The monster of a <c>MonsterCfg.icon</c>, as large as fits; nothing for an icon without a figure.</summary>
    public void ShowMonster(string icon)
    {
        puppet = MonsterLooks.FigureOf(icon) is null ? null : MonsterLooks.Create(icon);
        if (puppet is null)
            return;
        var bounds = puppet.Rig.Measure(without: puppet.HiddenPart);
        float scale = puppet.Size / StageBrush.PerUnit;
        room = new Vector2(bounds.Width, -bounds.Top) * scale * MonsterLeeway;
        bottom = new Vector2(bounds.MidX * scale, -room.Y * ShadowShare);
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (puppet is null)
            return;
        float width = Math.Max(room.X, room.Y * area.Width / area.Height);
        StageRenderer.Draw(canvas, area, new StageCamera(bottom, width), puppet);
    }
}
