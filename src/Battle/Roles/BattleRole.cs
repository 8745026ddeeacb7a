namespace Everfray.Battle;

/// <summary>The numbers of one fighter: attributes, HP, buffs and cooldowns. Every restart builds new ones.</summary>
public sealed partial class BattleRole
{
    public BattleRole(RoleInfo roleInfo)
    {
        this.roleInfo = roleInfo;
        init();
    }

    public BattleRole(int playerId) : this(new RoleInfo()) => this.playerId = playerId;

    public RoleInfo roleInfo { get; }

    /// <summary>The role's own values, before buffs.</summary>
    public RoleAttribute attribute { get; } = new();

    public int level { get; private set; }

    /// <summary>The fighter is on the player's side.</summary>
    public bool IsPlayer { get; set; }

    public PlayerType PlayerType { get; set; }

    /// <summary>The side in an arena fight: 1 the player's, 2 the opponent's.</summary>
    public int pos { get; set; }

    public int playerId { get; }

    public int killEnemyNum { get; set; }

    public int battleScore { get; set; }

    /// <summary>A hero's accessories, in slot order.</summary>
    public ShiPinEntity?[]? shiPinEntities { get; set; }

    /// <summary>The freeze effect shown on the fighter.</summary>
    public SceneObject? BingDongTransform { get; set; }

    /// <summary>The shield effect shown on the fighter.</summary>
    public SceneObject? MSDTransform { get; set; }

    /// <summary>The attribute as the fight sees it, with every live buff applied.</summary>
    public long getAttrValue(Const.attr attrType) => new BuffedAttributes(this).Apply(attrType, attribute.getValue(attrType));

    public void setAttrValue(Const.attr attrType, int value) => attribute.set(attrType, value);

    /// <summary>The learned level plus what the equipment adds; 0 for a skill that the fighter lacks.</summary>
    public int GetSkillLv(int skillId)
    {
        var learned = Find(roleInfo.SkillsList, skillId) ?? Find(roleInfo.PassSkillsList, skillId)
            ?? Find(roleInfo.SkillsList2, skillId);
        return learned is null
            ? 0
            : learned.skillLv + attribute.GetSkillLv(skillId) + attribute.GetSkillLv(RoleAttribute.AllSkills);
    }

    /// <summary>Display lines of the attributes as the buffs leave them.</summary>
    public List<string> GetShowList(int job)
    {
        var buffed = new RoleAttribute();
        foreach (var id in attribute.attrMap.Keys)
            buffed.set(id, getAttrValue(id));
        return buffed.GetShowList(job);
    }

    // A loop, because a companion's passive asks for its level in every frame.
    private static RoleSkill? Find(List<RoleSkill> skills, int skillId)
    {
        foreach (var skill in skills)
        {
            if (skill.SkillId == skillId)
                return skill;
        }

        return null;
    }

    private void init()
    {
        level = roleInfo.level_;
        foreach (var (id, value) in roleInfo.attribute.attrMap)
            attribute.add((int)id, id == Const.attr.HP && Fight.IsArena ? value * Math.Max(GameCons.PvpHpAdd, 1) : value);
        hp = maxHp = attribute.getValue(Const.attr.HP);
    }
}
