/*
 * Pairs the level that opens a feature with the text that refuses it, and compares with the
 * player's level at each call, so a level gained counts at once. IsOpen just answers, while Admits
 * also tells the player why not, which suits a click.
 */
namespace Everfray.UI;

/// <summary>The level from which a feature is open, and the text that tells a lower hero so.</summary>
public sealed record LevelGate(int Level, int RefusalText)
{
    /// <summary>
    /// Text ids. Admits formats the one of its gate with Level as the argument.
    /// </summary>
    private const int RunesText = 399;
    private const int CastingText = 400;
    private const int SmeltingText = 401;
    private const int AccessoriesText = 402;
    private const int ChallengeText = 412;
    private const int TowerText = 413;
    private const int WorldBossText = 576;
    private const int GemsText = 594;
    private const int CompanionText = 635;

    public static LevelGate Runes { get; } = new(FeatureLevel.Runes, RunesText);

    public static LevelGate Casting { get; } = new(FeatureLevel.Casting, CastingText);

    public static LevelGate Smelting { get; } = new(FeatureLevel.Smelting, SmeltingText);

    public static LevelGate Accessories { get; } = new(FeatureLevel.Accessories, AccessoriesText);

    public static LevelGate Gems { get; } = new(FeatureLevel.Gems, GemsText);

    public static LevelGate Tower { get; } = new(FeatureLevel.Tower, TowerText);

    public static LevelGate WorldBoss { get; } = new(FeatureLevel.WorldBoss, WorldBossText);

    public static LevelGate Challenge { get; } = new(FeatureLevel.Challenge, ChallengeText);

    public static LevelGate Companion { get; } = new(FeatureLevel.Companion, CompanionText);

    /// <summary>
    /// The opening level itself counts: a gate at 30 refuses level 29 and admits level 30.
    /// </summary>
    public bool IsOpen => UserData.Player.getLevel() >= Level;

    /// <summary>Shows the refusal as a toast when the hero is too low.</summary>
    public bool Admits()
    {
        if (!IsOpen)
            MessageExtension.DisplayMessage(Texts.Format(RefusalText, Level));
        return IsOpen;
    }
}
