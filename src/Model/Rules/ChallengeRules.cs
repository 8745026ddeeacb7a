namespace Everfray.Model;

/// <summary>The price of redrawing a skill pick of a challenge run.</summary>
public static class ChallengeRules
{
    public const int MaxRedraws = 3;

    /// <summary>Coins for the next redraw of one pick.</summary>
    public static int RedrawPrice(int redrawsDone) => redrawsDone switch { 0 => 2_000_000, 1 => 10_000_000, _ => 30_000_000 };
}
