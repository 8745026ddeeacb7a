namespace Everfray.Model;

/// <summary>The description from which the battle builds one fighter.</summary>
public sealed class RoleInfo
{
    public const int PassiveSkill = 2;
    private const int TriggeredSkill = 3;
    private const int ManualSkill = 4;

    /// <summary>1 a hero, 2 a companion, 3 a monster.</summary>
    public int type_ { get; set; }

    public int level_ { get; set; }

    /// <summary>A hero's profession or a monster's id; 0 for a companion.</summary>
    public int itemId_ { get; set; }

    /// <summary>A hero's role id or a companion's index; 0 for a monster.</summary>
    public int roleId_ { get; set; }

    public string name_ { get; set; } = "";
    public int prof_ { get; set; }
    public int fight_ { get; set; }

    public RoleAttribute attribute { get; } = new();
    public AttrInfo baseAttr_ { get; set; } = new();
    public List<RoleEquip> equips_ { get; } = [];

    /// <summary>Active skills.</summary>
    public List<RoleSkill> SkillsList { get; } = [];

    /// <summary>The companion's manual skills.</summary>
    public List<RoleSkill> SkillsList2 { get; } = [];

    /// <summary>Passives that run after the fighter's own actions.</summary>
    public List<RoleSkill> PassSkillsList { get; } = [];

    /// <summary>Passives that a blow aimed at the fighter triggers.</summary>
    public List<RoleSkill> PassSkillsList2 { get; } = [];

    public int getType() => type_;
    public void setType(int value) => type_ = value;
    public int getLevel() => level_;
    public void setLevel(int value) => level_ = value;
    public int getItemId() => itemId_;
    public void setItemId(int value) => itemId_ = value;
    public int getRoleId() => roleId_;
    public void setRoleId(int value) => roleId_ = value;
    public string getName() => name_;
    public void setName(string value) => name_ = value;
    public int getProf() => prof_;
    public void setProf(int value) => prof_ = value;

    public int GetFight() => fight_;
    public void setFight(int value) => fight_ = value;
    public RoleAttribute getAttribute() => attribute;
    public void setBaseAttr(AttrInfo value) => baseAttr_ = value;
    public List<RoleSkill> getSkilsList() => SkillsList;
    public List<RoleSkill> getSkilsList2() => SkillsList2;
    public List<RoleSkill> getPassSkilsList() => PassSkillsList;
    public List<RoleSkill> getPassSkilsList2() => PassSkillsList2;
    public void addSkills(RoleSkill skill) => SkillsList.Add(skill);
    public void addSkills2(RoleSkill skill) => SkillsList2.Add(skill);
    public void addPassSkills(RoleSkill skill) => PassSkillsList.Add(skill);
    public void addPassSkills2(RoleSkill skill) => PassSkillsList2.Add(skill);
    public void addEquips(RoleEquip piece) => equips_.Add(piece);

    /// <summary>Adds the values to those already held.</summary>
    public void setAttribute(AttrInfo values)
    {
        foreach (var value in values.Attrs)
            attribute.add(value.attrId_, value.attrValue_);
    }

    /// <summary>
    /// Puts a skill in the list for its table type. Only a companion has manual skills; others cast them as active.
    /// </summary>
    public void FileSkill(RoleSkill skill, int skillType)
    {
        var list = skillType switch
        {
            PassiveSkill => PassSkillsList,
            TriggeredSkill => PassSkillsList2,
            ManualSkill when type_ == (int)Const.roleType.MERCENARY => SkillsList2,
            _ => SkillsList,
        };
        list.Add(skill);
    }

    public void AddUnlockedSkill(SkillCfgEntity skill) =>
        FileSkill(new RoleSkill { SkillId = skill.Id, skillLv = 1 }, skill.Type);

    /// <summary>The path of the portrait.</summary>
    public string GetUrl() => itemId_ switch
    {
        1 or 7 => "TouXiang/战士头像",
        2 or 8 => "TouXiang/猎人头像",
        3 or 9 => "TouXiang/法师头像",
        _ => MonsterCfgDBModel.Instance.Get(itemId_) switch
        {
            null => "",
            var monster when monster.icon.Contains("Boss") => $"Boos_icon/{monster.iconId}",
            _ => "Boos_icon/tongyong",
        },
    };
}
