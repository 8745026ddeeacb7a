namespace Everfray.Engine;

/// <summary>Chance that only affects looks, kept apart from the game's draws so that drawing never changes a fight.</summary>
public static class VisualRandom
{
    private static long draws;

    static VisualRandom() => RunState.OnReset(() => draws = 0);

    public static float Range(float min, float max) => float.Lerp(min, max, At(draws++));

    /// <summary>A number from 0 to 1 that is always the same for the same key.</summary>
    public static float At(long key)
    {
        ulong mixed = (ulong)(key + 1) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (mixed >> 40) / (float)(1 << 24);
    }
}
