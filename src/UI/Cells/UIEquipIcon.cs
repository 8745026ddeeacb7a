/*
 * Holds the cell's widgets and state, and the three helpers that its Show methods are built from.
 * Clear resets what the last content left behind, Frame sets the quality and picture, and SetClick
 * replaces the click action. A cell is reused for different contents, so a Show method has to
 * clear before it fills, and marks set before Clear are lost.
 */
namespace Everfray.UI;

/// <summary>The one cell for equipment, items, runes and accessories, over an <c>item-cell</c> or <c>item-tile</c>.</summary>
public sealed partial class UIEquipIcon
{
    private const int AccessoryQuality = 5;

    private readonly Widget frame;
    private readonly Controller controller;
    private readonly Controller kind;
    private readonly Label Lv_Text;
    private readonly Label Strength_Text;
    private readonly Picture icon;
    private readonly Picture placeholder;
    private readonly Widget lockObj;
    private readonly Widget upObj;
    private readonly Widget selectObj;
    private readonly Widget daZhaoObj1;
    private readonly Widget daZhaoObj2;
    private readonly Widget jobObj;
    private readonly Widget hongDianObj;

    public UIEquipIcon(Widget obj, EquipIconType type = EquipIconType.None, string nameChild = "等级")
    {
        this.obj = obj;
        _type = type;
        frame = obj.Child("frame");
        controller = obj.Controller();
        kind = obj.Controller("kind");
        Lv_Text = obj.Label(nameChild);
        Strength_Text = obj.Label("数量");
        icon = obj.Picture("装备道具图");
        placeholder = obj.Picture("placeholder");
        lockObj = obj.Child("锁");
        upObj = obj.Child("上升图标");
        selectObj = obj.Child("选择框");
        daZhaoObj1 = obj.Child("标注");
        daZhaoObj2 = obj.Child("已打造");
        jobObj = obj.Child("非职业");
        hongDianObj = obj.Child("红点显示1");
        // Clear does not touch the DaZhao marks, so they are hidden separately.
        Clear();
        DaZhao(false);
    }

    /// <summary>
    /// equipPart is the fixed place that the cell stands for, while _part follows whatever was
    /// shown last.
    /// </summary>
    public UIEquipIcon(Widget obj, Const.equipPart part, EquipIconType type = EquipIconType.None)
        : this(obj, type) => equipPart = part;

    /// <summary>A cell of the HP-potion picker.</summary>
    public UIEquipIcon(Widget obj, EquipIconType type, int itemId)
        : this(obj, type)
    {
        ShowByitemId(itemId);
        // This comes after ShowByitemId, which attaches no click for this type.
        if (type == EquipIconType.ConsumeItemSelect)
            SetClick(ChoosePotion);
    }

    public Widget obj { get; }

    /// <summary>
    /// Starts as the constructor's type, but showing an item or rune stack replaces it unless the
    /// cell is a preview.
    /// </summary>
    public EquipIconType _type { get; private set; }

    public Const.equipPart equipPart { get; }

    public int _part { get; private set; }

    /// <summary>
    /// Clear and UnShow leave this entity in place, so a non-null value does not prove that
    /// equipment is on display. IsEquip tells that.
    /// </summary>
    public EquipEntity? _equipEntity { get; private set; }

    public ItemEntity? _itemEntity { get; private set; }

    public FuWenEntity? _fuWenEntity { get; private set; }

    public int itemId { get; private set; }

    /// <summary>
    /// True after equipment with a table row has been shown, and false again after any Clear, so a
    /// bare part gives false.
    /// </summary>
    public bool IsEquip { get; private set; }

    /// <summary>The faint picture of a cell that holds nothing.</summary>
    public string Placeholder
    {
        get => placeholder.Url;
        set => placeholder.Url = value;
    }

    /// <summary>False where the count stands beside the picture, with room for every digit.</summary>
    public bool ShortensCount { get; init; } = true;

    public void Show(ShiPinEntity accessory)
    {
        Clear();
        DaZhao(false);
        // An accessory without a row keeps the quality 5 frame, and its empty picture brings up
        // the placeholder.
        Frame(AccessoryQuality, accessory.Row is { } row ? $"Icon/{row.Icon}" : "");
    }

    /// <summary>Empties the cell, which keeps its place and ignores clicks.</summary>
    public void UnShow()
    {
        Clear();
        obj.ClearClicks();
    }

    public void Select() => selectObj.Visible = true;

    public void UnSelect() => selectObj.Visible = false;

    public void DaZhao(bool isDaZhao) => daZhaoObj1.Visible = daZhaoObj2.Visible = isDaZhao;

    /// <summary>
    /// Resets the looks but keeps the click action, _type, itemId and the stored entities. A caller
    /// that wants a dead cell uses UnShow.
    /// </summary>
    private void Clear()
    {
        obj.Visible = true;
        IsEquip = false;
        (Lv_Text.Text, Lv_Text.Color, Strength_Text.Text) = ("", null, "");
        lockObj.Visible = upObj.Visible = selectObj.Visible = hongDianObj.Visible = jobObj.Visible = false;
        Frame(quality: 0, "");
    }

    /// <summary>
    /// The controller gets the quality as it is, while the tint falls back to the colour of quality
    /// 1 when the number has no colour of its own.
    /// </summary>
    private void Frame(int quality, string picture)
    {
        controller.SelectedIndex = quality;
        frame.Tint = Quality.ColorOf(quality);
        icon.Url = picture;
        placeholder.Visible = picture.Length == 0;
    }

    private void SetClick(Action action)
    {
        // Without this, a reused cell would gather one more handler at every Show and run them all
        // on a click.
        obj.ClearClicks();
        obj.Clicked += action;
    }
}
