namespace Everfray.Model;

/// <summary>What a challenge run's difficulty pays, and the price of redrawing a skill pick.</summary>
public static class ChallengeRules
{
    public const int MaxRedraws = 3;

    /// <summary>A difficulty is a percentage, which its table counts in hundredths.</summary>
    public const int KeysAPercent = 100;

    private const int WholeReward = 1000;

    /// <summary>In thousandths of the map's reward; null for a difficulty without a row.</summary>
    public static int? RewardRate(int difficulty) =>
        tiaozhanfubenDBModel.Instance.GetByNanDu(int.CreateSaturating((long)difficulty * KeysAPercent))?.chapter;

    /// <summary>How many times the map's reward is given. Only whole times count.</summary>
    public static int? RewardMultiple(int difficulty) => RewardRate(difficulty) / WholeReward;

    /// <summary>Coins for the next redraw of one pick.</summary>
    public static int RedrawPrice(int redrawsDone) => redrawsDone switch { 0 => 2_000_000, 1 => 10_000_000, _ => 30_000_000 };
}
