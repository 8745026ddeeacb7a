using static Everfray.Data.Const;

namespace Everfray.Model;

/// <summary>The rules of equipment: the attributes of one piece, room in the bag, and automatic recycling.</summary>
public static class EquipUtil
{
    /// <summary>The best quality, which is never recycled.</summary>
    public const int MythicQuality = 6;

    /// <summary>The attributes that random lines raise.</summary>
    public static IReadOnlyList<int> RandomAttrTypes { get; } =
        [(int)attr.MaxKanJi, (int)attr.MaxSheJi, (int)attr.MaxFaShu, (int)attr.MaxDef];

    /// <summary>Rebuilds the piece's cached set; null, with the set untouched, when the piece has no table row.</summary>
    public static RoleAttribute? refreshAttribute(EquipEntity? equipEntity)
    {
        if (equipEntity?.Row is not { } row)
            return null;
        var set = equipEntity.attribute;
        set.clear();
        foreach (var (id, range) in row.BaseAttr)
            set.add(id, range.maxVal);
        foreach (var line in equipEntity.RandomLines)
            set.add(line.Type, line.Value);
        foreach (var line in equipEntity.RerollLines)
            AddAddAttr(line.Type, line.Value, set);
        return set;
    }

    /// <summary>Adds a re-roll row at a strength in per cent.</summary>
    public static void AddAddAttr(int addAttrType, int addAttrValue, RoleAttribute attribute)
    {
        if (equipBaptizeCfgDBModel.Instance.Get(addAttrType)?.attrValCond is not { } range)
            return;
        var id = (attr)range.attrId;
        if (id == attr.SkillLv)
        {
            attribute.addSkill(range.maxVal, range.minVal);
        }
        else if (AttackKind.All.FirstOrDefault(kind => kind.Line == id) is { } attack)
        {
            var (low, high) = AttackRange(addAttrValue, range.maxVal);
            attribute.add(attack.Range.Min, low);
            attribute.add(attack.Range.Max, high);
        }
        else if (id == attr.Equipleveluse)
        {
            attribute.add(id, LevelReduction(addAttrValue, range.maxVal));
        }
        else
        {
            attribute.add(id, Share(addAttrValue, range.maxVal));
        }
    }

    /// <summary>Worn pieces take no room.</summary>
    public static int getEmptyEquipSlotCount(GamePlayer player) =>
        Math.Max(0, player.State.getEquipBagSize() - UsedBagCells(player));

    public static string getBagCountInfo(GamePlayer player) => $"{UsedBagCells(player)}/{player.State.getEquipBagSize()}";

    public static string getStorageountInfo(GamePlayer player) =>
        $"{player.playerData.StoryEntities.Count}/{player.State.getEquipStorageSize()}";

    /// <summary>Stricter than <see cref="getEmptyEquipSlotCount"/>: worn pieces count too.</summary>
    public static bool checkEquipCapacity(GamePlayer player) =>
        player.playerData.equipEntities.Count < player.State.getEquipBagSize();

    /// <summary>Whether the player's settings recycle a new piece of this row at once.</summary>
    public static bool checkAutoSellEquip(GamePlayer player, equipCfgEntity? equipCfg)
    {
        if (equipCfg is null or { quality: MythicQuality })
            return false;
        var state = player.State;
        var byQuality = (equipQuality)equipCfg.quality switch
        {
            equipQuality.WHITE => state.IsSettingOn(SettingKey.AutoSellWhite),
            equipQuality.GREEN => state.IsSettingOn(SettingKey.AutoSellGreen),
            equipQuality.BLUE => state.IsSettingOn(SettingKey.AutoSellBlue),
            equipQuality.PURPLE => state.IsSettingOn(SettingKey.AutoSellPurple),
            _ => false,
        };
        return byQuality
            || (state.IsSettingOn(SettingKey.AutoSellOtherProfession) && !equipCfg.checkProfession(player.getProf()))
            || (state.IsSettingOn(SettingKey.AutoSellByLevel) && state.GetSetting(SettingKey.AutoSellLevel) >= equipCfg.level);
    }

    internal static int Share(int percent, int value) => (int)MathF.Ceiling(percent * value * 0.01f);

    internal static int LevelReduction(int strength, int most) => Math.Min(most, Math.Max(1, Share(strength, most)));

    /// <summary>The low end is the strength's share of the value; the high end adds the same share of what is left.</summary>
    internal static (int Low, int High) AttackRange(int strength, int value)
    {
        var low = (int)MathF.Round(strength * value * 0.01f);
        var spread = (int)MathF.Round(strength * (value - low) * 0.01f);
        return (Math.Max(1, low), Math.Max(1, low + spread));
    }

    private static int UsedBagCells(GamePlayer player) => player.playerData.equipEntities.Count(piece => !piece.IsEquip(player));
}
