namespace Everfray.UI;

/// <summary>The ten equipment parts as they stand around the hero, over a <c>left-parts</c> and a <c>right-parts</c>.</summary>
internal static class PartCells
{
    private static readonly Const.equipPart[] Left =
        [Const.equipPart.头盔, Const.equipPart.胸甲, Const.equipPart.裤子, Const.equipPart.戒指, Const.equipPart.主武器];

    private static readonly Const.equipPart[] Right =
        [Const.equipPart.手套, Const.equipPart.肩甲, Const.equipPart.腰带, Const.equipPart.鞋子, Const.equipPart.副武器];

    /// <summary>The cells by part.</summary>
    public static Dictionary<int, UIEquipIcon> Bind(Widget page, EquipIconType type) =>
        Left.Zip(page.Child("左装备条").Children).Concat(Right.Zip(page.Child("右装备条").Children))
            .ToDictionary(slot => (int)slot.First, slot => new UIEquipIcon(slot.Second, slot.First, type));
}
