namespace Everfray.Battle;

/// <summary>The clips of the fighters' motions; <c>SkillCfg.skill_action</c> holds one of these too.</summary>
public static class ClipNames
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Cast = "cast";
    public const string Hit = "hit";
    public const string Die = "die";
}
