namespace Everfray.Data;

/// <summary>The enumerations that tables, records, battle and windows share.</summary>
public static partial class Const
{
    /// <summary>Main weapon, shoes, ring, trousers, off-hand, helmet, gloves, shoulders, belt, chest.</summary>
    public enum equipPart
    {
        None = 0,
        Min = 1,
        主武器 = 1,
        鞋子 = 2,
        戒指 = 3,
        裤子 = 4,
        副武器 = 5,
        头盔 = 6,
        手套 = 7,
        肩甲 = 8,
        腰带 = 9,
        胸甲 = 10,
        Max = 10,
    }

    /// <summary>Role templates. The profession ids of <see cref="SysBasicCfg"/> number the mage 2 and the archer 3.</summary>
    public enum prof
    {
        WARRIOR = 1,
        HUNTER = 2,
        MAGIC = 3,
        MERCENARY_WARRIOR = 1001,
        MERCENARY_HUNTERE = 1002,
        MERCENARY_MAGIC = 1003,
        MONSTER_WARRIOR = 2001,
        MONSTER_HUNTER = 2002,
        MONSTER_MAGIC = 2003,
    }

    /// <summary>What kind of fighter a role is.</summary>
    public enum roleType
    {
        MAIN_ROLE = 1,
        MERCENARY = 2,
        MONSTER = 3,
    }

    /// <summary><see cref="roleType"/> as plain numbers.</summary>
    public static class RoleType
    {
        public const int MAIN_ROLE = (int)roleType.MAIN_ROLE;
        public const int MERCENARY = (int)roleType.MERCENARY;
        public const int MONSTER = (int)roleType.MONSTER;
    }

    /// <summary>Quality grades of equipment.</summary>
    public enum equipQuality
    {
        WHITE = 1,
        GREEN = 2,
        BLUE = 3,
        PURPLE = 4,
        ORANGE = 5,
    }

    /// <summary>What is sold as it drops.</summary>
    [Flags]
    public enum equipAutoSell
    {
        AUTO_SELL_WHITE = 1,
        AUTO_SELL_GREEN = 2,
        AUTO_SELL_BLUE = 4,
        AUTO_SELL_PURPLE = 8,
        AUTO_SELL_DIFF_PROF = 16,
    }
}
