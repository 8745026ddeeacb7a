namespace Everfray.Model;

/// <summary>
/// The hero. Worn equipment and the attributes built from it exist once per plan; enhancement, casting and runes belong to the
/// role. The arrays by part hold part p at index p − 1.
/// </summary>
public sealed partial class RoleEntity
{
    public const int PlanCount = 3;
    public const int PartCount = (int)Const.equipPart.Max;
    public const int RuneSlots = 8;

    /// <summary>The arrays by part are stored with room for parts to come.</summary>
    public const int PartSlots = 20;

    public int id { get; set; }
    public int type { get; set; }

    /// <summary>The row of the role table.</summary>
    public int itemId { get; set; }

    public string name { get; set; } = "";
    public int level { get; set; }

    /// <summary>Experience gathered towards the next level.</summary>
    public long exp { get; set; }

    public int profession { get; set; }

    public long[] EquipIds { get; } = new long[PartSlots];
    public long[] EquipIds2 { get; } = new long[PartSlots];
    public long[] EquipIds3 { get; } = new long[PartSlots];
    public int EquipPlanIndex { get; set; }
    public int[] Enhances { get; } = new int[PartSlots];
    public ZhuZhaoEntity?[] ZhuZhaoEntitys { get; } = new ZhuZhaoEntity?[PartSlots];
    public FuWenPart?[] FuWenParts { get; } = new FuWenPart?[RuneSlots];

    /// <summary>The damage bonus from rebirths, in 1/10000.</summary>
    public int ZhuanShengRate { get; set; }

    public int ZhuanShengLv { get; set; }

    /// <summary>How often the pending rebirth bonus has been raised with gold.</summary>
    public int ZhuanShengRateAddCount { get; set; }

    /// <summary>The raise that waits to be taken, in 1/10000.</summary>
    public int ZhuanShengAddRate { get; set; }

    public RoleAttribute attribute { get; } = new();
    public RoleAttribute attribute2 { get; } = new();
    public RoleAttribute attribute3 { get; } = new();

    /// <summary>The cached row of <see cref="itemId"/>: drop it when the profession changes.</summary>
    public RoleCfgEntity? roleCfg { get; set; }

    public int LowestEnhanceLevel => Enhances.Take(PartCount).Min();

    public int getId() => id;
    public int getType() => type;
    public int getItemId() => itemId;
    public string getName() => name;
    public int getLevel() => level;
    public long getExp() => exp;
    public RoleAttribute getAttribute() => attribute;
    public RoleAttribute getAttribute2() => attribute2;
    public RoleAttribute getAttribute3() => attribute3;

    /// <summary>The instance ids that a plan wears. An unknown plan counts as the first.</summary>
    public long[] GetPlan(int plan) => plan switch { 2 => EquipIds3, 1 => EquipIds2, _ => EquipIds };

    public RoleAttribute GetPlanAttribute(int plan) => plan switch { 2 => attribute3, 1 => attribute2, _ => attribute };

    public long getPartEquipId(int part, int index) => GetPlan(index)[part - 1];

    public void setPartEquipId(int part, long equipId, int index) => GetPlan(index)[part - 1] = equipId;

    public bool checkEquipInDress(long equipId) =>
        equipId > 0 && (EquipIds.Contains(equipId) || EquipIds2.Contains(equipId) || EquipIds3.Contains(equipId));

    /// <summary>A role without a template is given the first one.</summary>
    public RoleCfgEntity? getRoleCfg()
    {
        if (roleCfg is null && itemId == 0)
            itemId = 1;
        return roleCfg ??= RoleCfgDBModel.Instance.Get(itemId);
    }

    /// <summary>A copy of the attributes that the role's level gives.</summary>
    public RoleAttribute getBaseAttr()
    {
        var attributes = new RoleAttribute();
        if (RoleCfgDBModel.Instance.Get(itemId) is { } template)
            attributes.add(ActorLevelUpDBModel.Instance.getProfLevelAttr(template.profession, level)?.getAttribute());
        return attributes;
    }

    public string GetJobName() => Texts.Profession(profession) ?? $"{profession}";
}
