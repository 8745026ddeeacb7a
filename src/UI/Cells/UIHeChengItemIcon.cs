namespace Everfray.UI;

/// <summary>An input or an output of a recipe, over a <c>craft-cell</c>: its picture, name and count.</summary>
public sealed class UIHeChengItemIcon
{
    private readonly Widget frame;
    private readonly Controller controller;
    private readonly Label Count_Text;
    private readonly Label Name_Text;
    private readonly Picture icon;

    public UIHeChengItemIcon(Widget cell)
    {
        obj = cell;
        frame = cell.Child("frame");
        controller = cell.Controller();
        Count_Text = cell.Label("数量");
        Name_Text = cell.Label("n18");
        icon = cell.Picture("装备道具图");
    }

    public Widget obj { get; }

    public ItemEntity? _itemEntity { get; private set; }

    public FuWenEntity? _fuWenEntity { get; private set; }

    public int itemId { get; private set; }

    public void Show(FuWenEntity rune)
    {
        (_itemEntity, _fuWenEntity) = (null, rune);
        Show(rune.itemId, (ulong)rune.itemCount, $"Lv.{rune.Level}");
    }

    public void Show(ItemEntity item)
    {
        (_itemEntity, _fuWenEntity) = (item, null);
        Show(item.itemId, item.itemCount, "");
    }

    /// <summary>Leaves an empty frame that ignores clicks.</summary>
    public void UnShow()
    {
        obj.Visible = true;
        obj.ClearClicks();
        controller.SelectedIndex = 0;
        icon.Url = Name_Text.Text = Count_Text.Text = "";
    }

    private void Show(int id, ulong count, string nameSuffix)
    {
        UnShow();
        itemId = id;
        obj.Clicked += OnClickShowItemInfo;
        if (itemCfgDBModel.Instance.Get(id) is not { } row)
        {
            LogHelper.LogError($"道具ID:{id}  不存在");
            return;
        }

        (controller.SelectedIndex, frame.Tint, icon.Url) = (row.quality, Quality.ColorOf(row.quality), row.GetUrl());
        Name_Text.Text = row.GetItemName() + nameSuffix;
        Count_Text.Text = $"X{count}";
    }

    private void OnClickShowItemInfo()
    {
        if (_fuWenEntity is { } rune)
            UITanChuang1Panel.Instance?.OpenPanel(rune, TianChuangEnumType.FuWen);
        else if (_itemEntity is { } item)
            UITanChuang1Panel.Instance?.OpenPanel(item);
    }
}
