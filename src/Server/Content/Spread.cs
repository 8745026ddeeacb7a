namespace Everfray.Server;

/// <summary>A uniform draw with both ends included.</summary>
internal sealed record Spread(int Min, int Max)
{
    public int Roll() => Dice.Between(Min, Max);
}
