namespace Everfray.Data;

/// <summary>The kinds of item. Those above 50 are currencies and never listed in the bag.</summary>
public enum ItemType
{
    None = 0,
    CaiLiao = 1, // material
    JinNengDan = 2, // skill pill
    YaoShui = 3, // HP potion
    LiBao = 4, // gift pack
    PVPCount = 5,
    Exp = 6,
    MCard = 7,
    AdCard = 8,
    Fuwen = 9, // rune
    GongCheng = 10, // battle item: a device
    YaoJi = 11, // battle item: an elixir
    HuoYueDian = 96, // activity points
    TianFuDian = 97, // talent points
    Gold = 98,
    Coin = 99,
}
