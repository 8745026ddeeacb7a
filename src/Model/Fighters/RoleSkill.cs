namespace Everfray.Model;

/// <summary>A skill of a fighter, with its level.</summary>
public sealed class RoleSkill
{
    public int SkillId { get; set; }
    public int skillLv { get; set; }
}
