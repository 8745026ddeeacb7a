namespace Everfray.Engine;

/// <summary>What a cached image shows: its source at a size in pixels, in a tint.</summary>
public readonly record struct RasterKey(
    object Source, int Width, int Height, SKColor Tint = default, bool IsOpaque = false, float Scale = 1);

/// <summary>Images of things that are slow to draw and quick to copy, kept within a budget of memory.</summary>
public static class RasterCache
{
    private const long SmallestBudget = 16 << 20;

    private static readonly Dictionary<RasterKey, Entry> Entries = [];
    private static long bytes;
    private static long drawing;

    public static SKImage Get(RasterKey key, Action<RasterKey, SKCanvas> paint)
    {
        if (!Entries.TryGetValue(key, out var entry))
        {
            var alpha = key.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, alpha));
            paint(key, surface.Canvas);
            Entries[key] = entry = new Entry(surface.Snapshot());
            bytes += BytesOf(key);
        }

        entry.LastUsed = drawing;
        return entry.Image;
    }

    /// <summary>Between two frames: drops the images unused for longest until the rest fit a few screens' worth.</summary>
    internal static void Trim(long screenBytes)
    {
        long budget = Math.Max(SmallestBudget, 5 * screenBytes);
        if (bytes > budget)
        {
            foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
            {
                if (bytes <= budget * 3 / 4 || entry.LastUsed == drawing)
                    break;
                Entries.Remove(key);
                entry.Image.Dispose();
                bytes -= BytesOf(key);
            }
        }

        drawing++;
    }

    private static long BytesOf(RasterKey key) => 4L * key.Width * key.Height;

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
