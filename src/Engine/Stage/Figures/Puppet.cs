namespace Everfray.Engine;

/// <summary>A rig with what it wears, posed only at the moment it is drawn.</summary>
public sealed class Puppet(Rig rig)
{
    /// <summary>The joint that carries every part which names no parent.</summary>
    public const string Root = "root";

    private const float FadeSeconds = 0.15f;

    private readonly SortedList<string, Rig> worn = new(StringComparer.Ordinal);
    private readonly Pose[] poses = new Pose[rig.Parts.Count];
    private readonly Pose[] fadingFrom = new Pose[rig.Parts.Count];
    private readonly Matrix3x2?[] placements = new Matrix3x2?[rig.Parts.Count];
    private Clip? lastClip;
    private double lastDrawn = double.NegativeInfinity;
    private double fadeStart = double.NegativeInfinity;

    public Rig Rig { get; } = rig;

    public Motion Motion { get; } = Motion.Load(rig.MotionName);

    /// <summary>The figure's size against its drawing.</summary>
    public float Size { get; init; } = 1;

    public string? HiddenPart { get; init; }

    /// <summary>Hangs each part of <paramref name="item"/> on the part of the same name; null empties the slot.</summary>
    public void Wear(string slot, Rig? item)
    {
        if (item is null)
            worn.Remove(slot);
        else
            worn[slot] = item;
    }

    public Rig? WornIn(string slot) => worn.GetValueOrDefault(slot);

    /// <summary>Draws the pose at <paramref name="time"/> in the clip; <paramref name="now"/> drives layers and fades.</summary>
    public void Draw(StageBrush brush, Clip clip, float time, double now, float flash = 0)
    {
        StrikePose(clip, time, now);
        Array.Clear(placements);
        for (int i = 0; i < poses.Length; i++)
        {
            var part = Rig.Parts[i];
            if (poses[i].Alpha <= 0 || IsHidden(part.Name))
                continue;
            var placement = PlacementOf(i) * Matrix3x2.CreateScale(Size);
            var shading = new Shading(poses[i].Alpha, part.IsEffect ? 0 : flash);
            DrawPart(brush, part, placement, shading);
            for (int slot = 0; slot < worn.Count; slot++)
            {
                var item = worn.GetValueAtIndex(slot);
                if (item.IndexOf(part.Name) is >= 0 and var index)
                    DrawPart(brush, item.Parts[index], placement, shading);
            }
        }
    }

    private void DrawPart(StageBrush brush, RigPart part, Matrix3x2 placement, Shading shading)
    {
        if (part.Artwork is { } artwork)
            brush.Draw(brush.Raster(artwork, Size), artwork.ViewBox, placement, shading);
    }

    private bool IsHidden(string part)
    {
        for (int slot = 0; slot < worn.Count; slot++)
        {
            if (worn.GetValueAtIndex(slot).Hides.Contains(part))
                return true;
        }

        return part == HiddenPart;
    }

    private void StrikePose(Clip clip, float time, double now)
    {
        // A change of clip is eased only from a pose that was on screen a moment ago.
        if (!ReferenceEquals(clip, lastClip) && now - lastDrawn < FadeSeconds)
        {
            poses.CopyTo(fadingFrom, 0);
            fadeStart = lastDrawn;
        }

        (lastClip, lastDrawn) = (clip, now);
        float fade = (float)((now - fadeStart) / FadeSeconds);
        for (int i = 0; i < poses.Length; i++)
        {
            var part = Rig.Parts[i];
            var pose = clip.Sample(part.Name, time, part.Rest);
            for (int n = 0; n < Motion.Layers.Count; n++)
                pose = pose.With(Motion.Layers[n].Sample(part.Name, (float)(now % Motion.Layers[n].Length), Pose.Rest));
            if (fade >= 1)
                poses[i] = pose;
            else if (part.IsEffect && pose.Alpha <= 0)
                poses[i] = fadingFrom[i] with { Alpha = fadingFrom[i].Alpha * (1 - fade) }; // A bolt must not fly back.
            else
                poses[i] = Pose.Lerp(fadingFrom[i], pose, fade);
        }
    }

    private Matrix3x2 PlacementOf(int index) => index < 0
        ? Matrix3x2.Identity
        : placements[index] ??= poses[index].Around(Rig.Parts[index].Pivot) * PlacementOf(Rig.IndexOf(Rig.Parts[index].Parent));
}
