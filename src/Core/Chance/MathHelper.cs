namespace Everfray.Core;

/// <summary>Arithmetic for any comparable type.</summary>
public static class MathHelper
{
    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> it accepts a minimum above the maximum.</summary>
    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T> =>
        val.CompareTo(min) < 0 ? min : val.CompareTo(max) <= 0 ? val : max;
}
