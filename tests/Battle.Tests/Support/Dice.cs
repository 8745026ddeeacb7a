namespace Everfray.Battle.Tests;

/// <summary>Hands out the given draws in order. A draw too many, too few or out of its range fails the test.</summary>
internal sealed class Dice : Random
{
    /// <summary>The two draws of an attack that lands without being critical, and of one that misses.</summary>
    public static readonly int[] Hit = [1, 9999], Miss = [9999, 9999];

    private readonly Queue<int> draws;

    private Dice(int[] draws) => this.draws = new(draws);

    public static T Roll<T>(int[] draws, Func<T> action)
    {
        var dice = new Dice(draws);
        using var scope = RandomHelper.Use(dice);
        var result = action();
        Assert.Empty(dice.draws);
        return result;
    }

    public static void Roll(int[] draws, Action action) => Roll(draws, () =>
    {
        action();
        return 0;
    });

    public override int Next(int minValue, int maxValue)
    {
        Assert.True(draws.TryDequeue(out int draw), $"An unexpected draw from {minValue} to {maxValue}.");
        Assert.InRange(draw, minValue, Math.Max(minValue, maxValue - 1));
        return draw;
    }
}
