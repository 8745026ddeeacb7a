namespace Everfray.Engine;

public static partial class Screen
{
    private const int MostDamagedAreas = 6;

    private static readonly SKColor Surround = new(0x0B, 0x09, 0x12);
    private static readonly List<SKRect> Damaged = [];

    internal static bool IsAllDamaged { get; private set; } = true;

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything, as a new or uncovered surface needs.</summary>
    public static void DamageAll() => IsAllDamaged = true;

    public static void Draw(SKCanvas canvas)
    {
        DamageAll();
        DrawChanges(canvas);
    }

    /// <summary>Updates a surface that still holds the last frame, and returns the pixels that were drawn.</summary>
    public static SKRectI[] DrawChanges(SKCanvas canvas)
    {
        UpdateLayout();
        var window = SKRectI.Create(Size);
        SKRectI[] areas = IsAllDamaged
            ? [window]
            : [.. Damaged.Select(area => SKRectI.Intersect(SKRectI.Ceiling(ToPixels(area), outwards: true), window))];
        IsAllDamaged = false;
        Damaged.Clear();

        var painter = new Painter(canvas, Scale, Origin) { Ink = Theme.Color("text") };
        foreach (var area in areas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            if (area == window || !Showing.Exists(panel => panel.CoversCanvas))
                canvas.Clear(Surround);
            painter.Clip(Canvas);
            foreach (var panel in Uncovered)
                panel.Root.Draw(painter, default);
        }

        RasterCache.Trim(4L * painter.ToPixels(Canvas).Width * painter.ToPixels(Canvas).Height);
        return areas;
    }

    internal static void Damage(SKRect area)
    {
        area.Intersect(Canvas);
        if (IsAllDamaged || area.IsEmpty)
            return;

        // Each area is a walk over the widgets, so areas that touch, or that are too many, are drawn as one.
        for (int i = Damaged.Count - 1; i >= 0; i--)
        {
            if (Damaged[i].IntersectsWith(area) || Damaged.Count >= MostDamagedAreas)
            {
                area.Union(Damaged[i]);
                Damaged.RemoveAt(i);
                i = Damaged.Count;
            }
        }

        Damaged.Add(area);
    }
}
