/*
 * Keeps amounts as a double plus a power of 1000, and does sums on them. Adding, subtracting and
 * upgrading end in FixValue, which restores the usual range. Comparing and subtracting look at the
 * units first, so they need pairs that are already in that range.
 */
namespace Everfray.Core;

// Numbers in two parts: value × 1000^unit.
public static partial class Helper
{
    private const double UnitSize = 1000;
    private const int MaxUnitGap = 5;

    /// <summary>Brings the value between a thousand and a million, as far as the unit allows.</summary>
    public static void FixValue(ref double value, ref int unit)
    {
        // 0.5 at unit 2 becomes 500,000 at unit 0. Zero also runs down to unit 0.
        for (; value < UnitSize && unit > 0; unit--)
            value *= UnitSize;
        // Without the finite check, infinity would loop on, since dividing never shrinks it.
        for (; value > UnitSize * UnitSize && double.IsFinite(value); unit++)
            value /= UnitSize;
    }

    public static void AddValue(ref double mainValue, ref int mainUnit, double value, int unit)
    {
        // 999,000 at unit 0 plus 2 at unit 1 gives 999 + 2 = 1001 at unit 1.
        int larger = Math.Max(mainUnit, unit);
        mainValue = InLargerUnit(mainValue, larger - mainUnit) + InLargerUnit(value, larger - unit);
        mainUnit = larger;
        FixValue(ref mainValue, ref mainUnit);
    }

    /// <summary>Never goes below zero.</summary>
    public static void MinusValue(ref double mainValue, ref int mainUnit, double value, int unit)
    {
        // Beyond five units, the amount is at most a millionth of a millionth of the main unit, so
        // it is skipped.
        if (mainUnit - unit is >= 0 and <= MaxUnitGap)
            mainValue -= InLargerUnit(value, mainUnit - unit);
        if (mainUnit < unit || mainValue < 0)
            (mainValue, mainUnit) = (0, 0);
        FixValue(ref mainValue, ref mainUnit);
    }

    public static bool IsValueSmallerThanInput(double mainValue, int mainUnit, double value, int unit) =>
        mainUnit < unit || (mainUnit == unit && mainValue < value);

    /// <summary>
    /// The growth is linear: 100 with 0.1 and 3 times gives 130, not 133.1.
    /// </summary>
    public static void GetValueTimesUpgrade(ref float value, float percent, int times) => value += value * percent * times;

    public static void GetValueTimesUpgrade(ref double value, ref int unit, float percent, int times)
    {
        value += value * percent * times;
        FixValue(ref value, ref unit);
    }

    private static double InLargerUnit(double value, int steps) => value / Math.Pow(UnitSize, steps);
}
