namespace Everfray.Battle;

/// <summary>Turns a player's record into fighters.</summary>
public static class PlayerDataRoles
{
    private const int CompanionLevel = 100;

    /// <summary>The hero, with the attributes and extra skill levels of the active equipment plan.</summary>
    public static BattleRole getBattleRole(this PlayerData data)
    {
        var hero = data.MainRoleEntity;
        hero.type = (int)Const.roleType.MAIN_ROLE;
        var role = new BattleRole(BuilderUtil.GenRoleBuilder(hero, data.equipEntities, data.SkillEntities));
        foreach (var (skillId, levels) in hero.GetPlanAttribute(hero.EquipPlanIndex).SkillMap)
            role.attribute.addSkill(skillId, levels);
        return role;
    }

    /// <summary>The deployed companion, which has skills but no attributes.</summary>
    public static BattleRole getBattleRoleSC(this PlayerData data)
    {
        var companion = data.shuiChongEntity;
        var info = new RoleInfo
        {
            roleId_ = companion.ChuZhanIndx,
            type_ = (int)Const.roleType.MERCENARY,
            level_ = CompanionLevel,
            name_ = "随从",
        };
        foreach (int skillId in companion.DeployedSkillIds)
            BuilderUtil.Teach(info, skillId, companion.GetSkillLevel(skillId));
        return new BattleRole(info);
    }
}
