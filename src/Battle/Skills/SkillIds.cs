namespace Everfray.Battle;

/// <summary>The skills that the rules run by id.</summary>
internal static class SkillIds
{
    /// <summary>Stands for an attack without a ready skill.</summary>
    public const int None = 0;

    public const int ExtraStack = 2104;
    public const int AccessoryStrike = 10001;
    public const int AccessoryBlock = 10002;
    public const int AccessoryEvasion = 10003;
    public const int Growth = 90001;
    public const int Brittle = 90002;
    public const int Agility = 90003;
    public const int Unyielding = 90004;
}
