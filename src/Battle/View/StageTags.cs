namespace Everfray.Battle;

/// <summary>The tags by which the two sides' triggers know each other.</summary>
public static class StageTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
