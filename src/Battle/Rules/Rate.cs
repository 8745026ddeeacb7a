namespace Everfray.Battle;

/// <summary>
/// Arithmetic on rates in 1/10000. Products are formed in 64 bits, scaled in single precision and truncated;
/// a result that must fit 32 bits saturates.
/// </summary>
internal static class Rate
{
    public const int Whole = 10000;
    public const float Unit = 0.0001f;

    public static long LongOf(long value, long rate) => (long)(value * rate * Unit);

    public static int Of(long value, long rate) => Saturate(LongOf(value, rate));

    public static long Raise(long value, int bonus) => (long)(value * (1 + bonus * Unit));

    public static int Saturate(long value) => int.CreateSaturating(value);

    /// <summary>Draws from 0 to 9999 and succeeds below the chance.</summary>
    public static bool Roll(int chance) => WrenRand.randInt(0, Whole) < chance;

    /// <summary>The mage's roll, which never draws 0.</summary>
    public static bool RollFromOne(int chance) => WrenRand.randInt(Whole) < chance;
}
