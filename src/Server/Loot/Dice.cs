namespace Everfray.Server;

/// <summary>Fair draws from the server's seeded source.</summary>
internal static class Dice
{
    /// <summary>Chances and rates are counted in parts of this.</summary>
    public const int Whole = 10000;

    public static bool Chance(long inTenThousand) => RandomHelper.RandomNumber(0, Whole) < inTenThousand;

    /// <summary>Both ends included.</summary>
    public static int Between(int min, int max) => RandomHelper.RandomNumber(min, Math.Max(min, max) + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[RandomHelper.RandomNumber(0, choices.Count)];

    public static T Weighted<T>(IReadOnlyCollection<T> choices, Func<T, int> weight)
    {
        int roll = Between(1, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (roll -= weight(choice)) <= 0, choices.Last());
    }
}
