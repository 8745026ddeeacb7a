namespace Everfray.Core;

/// <summary>Small shared services. This file has the texts and the draws.</summary>
public static partial class Helper
{
    public static string Decorate(string s) => $"<< {s} >>";

    /// <summary>3725 seconds are "01:02:05".</summary>
    public static string ConvertToTime(double seconds)
    {
        long whole = (long)seconds;
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    public static float MathRound(float value, int digits) => (float)Math.Round(value, digits, MidpointRounding.ToEven);

    public static bool IsMatchRandom(float max) => WrenRand.randFloat() < max;

    public static bool IsMatchRandom(float min, float max) => WrenRand.randFloat() is var roll && min < roll && roll < max;

    public static T RandomTwoValue<T>(T a, T b) => RandomHelper.RandomNumber(0, 2) == 0 ? a : b;

    /// <summary>Both bounds are included.</summary>
    public static int RandomFromValueToValue(int a, int b) => WrenRand.randInt(a, b + 1);
}
