namespace Everfray.Model;

/// <summary>The keys of the settings dictionary. A switch is on when its value is above 0.</summary>
public static class SettingKey
{
    public const int MusicOff = 0;

    /// <summary>Stored and sent with the other sound switches; nothing acts on it.</summary>
    public const int SpareSoundSwitch = 1;

    public const int SoundOff = 2;
    public const int HideBattleEffects = 3;
    public const int AutoSummonBoss = 301;

    public const int AutoHpPotion = 4;

    /// <summary>In steps of <see cref="HpPotionPercentPerStep"/> of the maximum HP.</summary>
    public const int HpPotionThreshold = 105;

    public const int HpPotionPercentPerStep = 5;

    public const int HpPotionItem = 205;

    public const int AutoSellWhite = 5;
    public const int AutoSellGreen = 6;
    public const int AutoSellBlue = 7;
    public const int AutoSellPurple = 8;
    public const int AutoSellOtherProfession = 9;
    public const int AutoSellByLevel = 10;
    public const int AutoSellLevel = 100;
    public const int AutoSellByPerfection = 101;
    public const int AutoSellPerfection = 102;

    public const int BattlePotionItem = 401;
    public const int AttackItem = 402;
    public const int AutoBattlePotion = 403;
    public const int AutoAttackItem = 404;
    public const int AutoCompanionSkill = 405;

    public const int AutoSmeltByLevel = 500;
    public const int AutoSmeltLevel = 501;
    public const int AutoSmeltByPerfection = 502;
    public const int AutoSmeltPerfection = 503;
    public const int AutoSmeltBlue = 504;
    public const int AutoSmeltPurple = 505;
    public const int AutoSmeltOtherProfession = 506;
}
