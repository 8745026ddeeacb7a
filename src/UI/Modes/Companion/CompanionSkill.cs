namespace Everfray.UI;

/// <summary>One of a companion's four skills, as the player has it now.</summary>
public readonly record struct CompanionSkill(int Id)
{
    public SkillCfgEntity? Row => SkillCfgDBModel.Instance.Get(Id);

    public int Level => UserData.Player.playerData.shuiChongEntity.GetSkillLevel(Id);

    public string Icon => Row is { } row ? $"{SysBasicCfg.SkillIconPath}/{row.icon}" : "";

    /// <summary>None for an index that names no companion.</summary>
    public static List<CompanionSkill> Of(int companion) =>
    [
        .. (SysBasicCfg.ShuiChong_SkillIds.Chunk(ShuiChongEntity.SkillsPerCompanion).ElementAtOrDefault(companion) ?? [])
            .Select(id => new CompanionSkill(id)),
    ];
}
