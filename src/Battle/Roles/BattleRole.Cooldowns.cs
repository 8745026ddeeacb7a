namespace Everfray.Battle;

// Both tables map a skill id to the time of the fight clock after which the skill is ready again.
public sealed partial class BattleRole
{
    private const int NeverChecked = -1;

    /// <summary>The skills that the fighter casts.</summary>
    public Dictionary<int, int> skillCds { get; } = [];

    /// <summary>The skills that trigger by themselves.</summary>
    public Dictionary<int, int> skill2Cds { get; } = [];

    public bool canUseSkill(int skillId, int curRound) => IsReady(skillCds, skillId, curRound);

    public bool canUseSkill2(int skillId, int curRound) => IsReady(skill2Cds, skillId, curRound);

    public bool beginSkillCd(int cool, SkillCfgEntity? skillCfg, int curRound) => Begin(skillCds, skillCfg, cool + curRound);

    public bool beginSkill2Cd(int cool, SkillCfgEntity? skillCfg, int curRound) => Begin(skill2Cds, skillCfg, cool + curRound);

    public int GetCD(int skillId) => skillCds.GetValueOrDefault(skillId, NeverChecked);

    public int GetCD2(int skillId) => skill2Cds.GetValueOrDefault(skillId, NeverChecked);

    /// <summary>Brings every cast skill so many milliseconds closer to being ready.</summary>
    public void SubSkillCd(int cool)
    {
        foreach (int skillId in skillCds.Keys)
            skillCds[skillId] -= cool;
    }

    /// <summary>An arena fight opens with every cast skill half-way through its cooldown.</summary>
    public void PVPSkillCD(int round)
    {
        foreach (var skill in roleInfo.SkillsList)
        {
            if (SkillCfgDBModel.Instance.Get(skill.SkillId) is { } row)
                beginSkillCd(Cooldowns.AtSpeed(this, row) / 2, row, round);
        }
    }

    private static bool IsReady(Dictionary<int, int> table, int skillId, int now) =>
        table.TryAdd(skillId, 0) || table[skillId] < now;

    private static bool Begin(Dictionary<int, int> table, SkillCfgEntity? skill, int readyAfter)
    {
        if (skill is not null)
            table[skill.Id] = readyAfter;
        return skill is not null;
    }
}
