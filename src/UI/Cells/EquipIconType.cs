namespace Everfray.UI;

/// <summary>Where an icon cell stands, which decides what a click on it does.</summary>
public enum EquipIconType
{
    NoAaction = -1,
    None = 0,
    EnhanceSelect = 1,
    Equiped = 2,
    ConsumeItemSelect = 3,
    ShowItemInfo = 4,
    TieJiangPu = 5,
    ShowFuWenInfo = 6,
    RongLianGetItem = 7,
    RongLianBag = 8,
    RongLianSelect = 9,
    battleItemSelect = 10,
    ZhuZhaoSelect = 11,
}
