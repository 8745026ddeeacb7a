namespace Everfray.Model;

/// <summary>The companions: which of the three is on the field, and the levels of all their skills.</summary>
public sealed class ShuiChongEntity
{
    public const int CompanionCount = 3;
    public const int SkillsPerCompanion = 4;

    public int ChuZhanIndx { get; set; }
    public Dictionary<int, int> skill_Level { get; } = [];
    public int Level_Cost { get; set; }

    /// <summary>The skills of the companion on the field; none when the index names no companion.</summary>
    public IEnumerable<int> DeployedSkillIds => ChuZhanIndx is >= 0 and < CompanionCount
        ? SysBasicCfg.ShuiChong_SkillIds.Skip(ChuZhanIndx * SkillsPerCompanion).Take(SkillsPerCompanion)
        : [];

    public int GetSkillLevel(int skillId) => skill_Level.GetValueOrDefault(skillId);

    /// <summary>The points bought so far: every skill's first level is free.</summary>
    public int PointsSpent => skill_Level.Values.Sum() - SysBasicCfg.ShuiChong_SkillIds.Length;

    /// <summary>What the next point costs; none once the table's points are all bought.</summary>
    public ScskilllevelupEntity? NextPointCost => ScskilllevelupDBModel.Instance.Get(PointsSpent + 1);

    public void ReadData(KtBuffer buffer)
    {
        ChuZhanIndx = buffer.ReadInt32();
        buffer.ReadMap(skill_Level);
        Level_Cost = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(ChuZhanIndx);
        buffer.WriteMap(skill_Level);
        buffer.Write(Level_Cost);
    }
}
