namespace Everfray.Core;

/// <summary>Integer, float and weighted draws. Integer draws exclude their upper bound; the tables are tuned to that.</summary>
public static class WrenRand
{
    private const string BadWeights = "random weight object exception";

    /// <summary>1 to max − 1.</summary>
    public static int randInt(int max) => randInt(1, max);

    /// <summary>low to high − 1; low when the range is empty.</summary>
    public static int randInt(int low, int high) => high < low ? low : RandomHelper.RandomNumber(low, high);

    public static float randFloat() => RandomHelper.RandomFloat();

    public static float randFloat(float max) => randFloat() * max;

    public static float randFloat(float low, float high)
    {
        if (low > high)
            LogHelper.LogError("random range error");
        return (high - low) * randFloat() + low;
    }

    /// <summary>The draw runs from 1 to 99, so a rate of 99 always succeeds.</summary>
    public static bool randPercentRate(int rate) => rate >= randInt(1, 100);

    /// <summary>Cuts a total into parts of at least <paramref name="minVal"/>; the last part takes what is left.</summary>
    public static List<int> randomIncision(int totalCount, int part, int minVal)
    {
        List<int> values = [];
        int remaining = totalCount;
        for (int later = part - 1; later >= 0; later--)
        {
            int value = later == 0 ? remaining : randInt(minVal, remaining - minVal * later);
            values.Add(value);
            remaining -= value;
        }

        return values;
    }

    /// <summary>Shuffles in place. The last index is never drawn as a partner, so the order is not uniform.</summary>
    public static void randomOrder<T>(IList<T> list, int calcTimes = 1)
    {
        for (int pass = 0; pass < calcTimes; pass++)
        {
            for (int i = 0; i < list.Count; i++)
            {
                int j = randInt(0, list.Count - 1);
                (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>One item by weight, or nothing when no weight is positive.</summary>
    public static T? randonWeightObject<T>(IReadOnlyList<T>? list, IReadOnlyList<int>? weights)
    {
        if (list is null || weights is null || list.Count != weights.Count)
            LogHelper.LogError(BadWeights);
        int index = weights is null ? -1 : DrawIndex(weights);
        return index >= 0 && index < list?.Count ? list[index] : default;
    }

    /// <summary>Distinct items by weight, in the order drawn.</summary>
    public static List<T> randonWeightObject<T>(IReadOnlyList<T>? list, IReadOnlyList<int>? weights, int count)
    {
        if (list is null || weights is null || count <= 0 || list.Count != weights.Count || list.Count < count)
            throw new ArgumentException(BadWeights);

        int[] remaining = [.. weights];
        List<T> chosen = [];
        while (chosen.Count < count)
        {
            int index = DrawIndex(remaining);
            if (index < 0)
                throw new ArgumentException(BadWeights);
            chosen.Add(list[index]);
            remaining[index] = 0;
        }

        return chosen;
    }

    private static int DrawIndex(IReadOnlyList<int> weights)
    {
        long total = weights.Sum(weight => (long)weight);
        int roll = randInt(1, (int)Math.Clamp(total, 0, int.MaxValue));
        long sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= roll)
                return i;
        }

        return -1;
    }
}
