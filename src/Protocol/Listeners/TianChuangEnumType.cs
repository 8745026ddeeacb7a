namespace Everfray.Protocol;

/// <summary>What the generic confirm pop-up asks about.</summary>
public enum TianChuangEnumType
{
    None = 0,
    BagExtend = 1,
    StoryExtend = 2,
    Item = 3,
    BossRefrush = 4,
    ADCoin = 5,
    ADGold = 6,
    ADCoinAdd = 7,
    ADExpAdd = 8,
    Sell = 9,
    ADT = 10,
    MDT = 11,
    FuWen = 12,
    Tips = 13,
    WorldLevel = 14,
    RongLian = 15,

    /// <summary>Keep the re-rolled rune?</summary>
    FuWenXiLian = 16,

    /// <summary>Re-roll the rune?</summary>
    FuWenXiLianXunWen = 17,
}
