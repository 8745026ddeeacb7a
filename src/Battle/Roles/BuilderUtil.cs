/*
 * Gathers what a fighter starts with into a new RoleInfo, from which BattleRole then fills its
 * level, attributes and HP. GenRoleBuilder serves a hero: worn equipment first, then skills, then
 * the attributes of the active plan. GenMonsterRoleInfoBuilder does the same from a monster row,
 * with a rate that makes the monster stronger or weaker. Both paths share Teach for skills and
 * GenAttributeBuilder for attributes, and neither changes the records it reads.
 */
using static Everfray.Data.Const.attr;

namespace Everfray.Battle;

/// <summary>Makes fighter descriptions from a player's records and from monster rows.</summary>
public static class BuilderUtil
{
    public static RoleInfo GenRoleBuilder(
        RoleEntity roleEntity, List<EquipEntity>? equipEntities, List<SkillEntity> skillEntities)
    {
        // itemId_ holds the profession here and the monster id for a monster; the damage rules
        // choose the attack range by it.
        var builder = new RoleInfo
        {
            roleId_ = roleEntity.id,
            type_ = roleEntity.type,
            itemId_ = roleEntity.profession,
            name_ = roleEntity.name,
            prof_ = roleEntity.getRoleCfg()?.getProfession() ?? 0,
            level_ = roleEntity.level,
        };
        for (int part = 1; equipEntities is not null && part <= RoleEntity.PartCount; part++)
            RoleInfoBuilderAttachRoleEquip(equipEntities, builder, part, roleEntity);
        foreach (var skill in skillEntities)
            Teach(builder, skill.SkillId, skill.SkillLevel);
        // Only attrMap is carried over. The plan's extra skill levels are added by getBattleRole
        // once the fighter exists.
        builder.setAttribute(GenAttributeBuilder(roleEntity.GetPlanAttribute(roleEntity.EquipPlanIndex), Rate.Whole));
        builder.baseAttr_ = GenAttributeBuilder(roleEntity.getBaseAttr(), Rate.Whole);
        return builder;
    }

    public static void RoleInfoBuilderAttachRoleEquip(
        List<EquipEntity> equipEntities, RoleInfo? builder, int part, RoleEntity roleEntity)
    {
        // A part below 1 counts as empty, and so does an id that is not in the list.
        long id = part > 0 ? roleEntity.getPartEquipId(part, roleEntity.EquipPlanIndex) : 0;
        if (id > 0 && equipEntities.Find(equip => equip.Id == id) is { } worn)
            builder?.addEquips(new RoleEquip { part_ = part, equipId_ = worn.Id, equipItemId_ = worn.equipId });
    }

    /// <summary>The positive attributes, with attack, defence and HP scaled by the rate; ratings stay as they are.</summary>
    public static AttrInfo GenAttributeBuilder(RoleAttribute attribute, int rate)
    {
        var info = new AttrInfo();
        foreach (var (id, value) in attribute.attrMap.Where(entry => entry.Value > 0))
        {
            // The range leans on the enum's order, so an attribute inserted between MinKanJi and
            // HP would be scaled too. At rate 15000 a value of 200 becomes 300.
            bool isScaled = id is (>= MinKanJi and <= HP) or FixedDmg or FixedDef;
            info.addAttribute(new Attr { attrId_ = (int)id, attrValue_ = isScaled ? Rate.LongOf(value, rate) : value });
        }

        return info;
    }

    public static RoleInfo? GenMonsterRoleInfoBuilder(int monsterId, int rate)
    {
        if (MonsterCfgDBModel.Instance.Get(monsterId) is not { } row)
            return null;
        var builder = new RoleInfo
        {
            type_ = (int)Const.roleType.MONSTER,
            itemId_ = monsterId,
            prof_ = row.getProfession(),
            name_ = row.name,
            level_ = row.level,
            fight_ = row.getFight(),
        };
        foreach (int skillId in row.skillIds)
            Teach(builder, skillId, level: 1);
        builder.setAttribute(GenAttributeBuilder(row.attribute, rate));
        return builder;
    }

    internal static void Teach(RoleInfo builder, int skillId, int level)
    {
        // A skill without a row is left out, since filing it needs the row's Type.
        if (SkillCfgDBModel.Instance.Get(skillId) is { } row)
            builder.FileSkill(new RoleSkill { SkillId = skillId, skillLv = level }, row.Type);
    }
}
