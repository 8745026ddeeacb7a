/*
 * Shows item and rune stacks, or an item known just by its id, and handles the clicks on them.
 * ShowStack serves entities: it stores the id, sets the mode that the click handler later reads,
 * and attaches that handler. ShowRow serves bare ids and leaves the mode and the click to its
 * caller. Flush reads the stored itemId again, so it can refresh the count and the selection mark
 * without rebuilding the cell.
 */
namespace Everfray.UI;

public sealed partial class UIEquipIcon
{
    private const int ItemPage = 1;
    private const int UnknownText = 137;

    /// <summary>As many characters of a count as the cell has room for.</summary>
    private const int CountRoom = 6;

    /// <summary>Such a cell shows a made-up stack, which must never reach the dialog that uses it.</summary>
    private bool IsPreview => _type is EquipIconType.NoAaction or EquipIconType.ShowItemInfo or EquipIconType.RongLianGetItem;

    public void Show(ItemEntity item)
    {
        _itemEntity = item;
        ShowStack(item.itemId, item.itemCount, EquipIconType.None, "");
    }

    public void Show(FuWenEntity rune)
    {
        _fuWenEntity = rune;
        ShowStack(rune.itemId, (ulong)rune.itemCount, EquipIconType.ShowFuWenInfo, $"Lv.{rune.Level}");
        // This must follow ShowStack, whose Clear hides the lock.
        lockObj.Visible = rune.isLock != 0;
    }

    public void ShowByitemId(int itemId, int itemCount)
    {
        if (ShowRow(itemId))
            Strength_Text.Text = $"{itemCount}";
    }

    /// <summary>Shows an item with the count that the player owns.</summary>
    public void ShowByitemId(int itemId)
    {
        // An id without a row keeps the fallback name from ShowRow, with no count and no new click
        // action.
        if (!ShowRow(itemId))
            return;
        Flush();
        if (_type == EquipIconType.battleItemSelect)
            SetClick(ChooseBattleItem);
    }

    public void Flush()
    {
        // The count is capped at 2147483647, however many the player owns.
        Strength_Text.Text = $"{Math.Min(UserData.Player.playerData.GetItemCount(itemId), int.MaxValue)}";
        // The mark follows the saved HP-potion setting, not the last click, so it is right again
        // after any redraw.
        selectObj.Visible = itemId == UserData.Player.State.GetSetting(SettingKey.HpPotionItem);
        if (selectObj.Visible)
            UISystemSettingPanel.Instance?.ChangeHpItem(itemId);
    }

    /// <summary>"999999", then "1.50m", and "120m" once the decimals no longer fit.</summary>
    private static string Shorten(ulong count)
    {
        string exact = $"{count}", rounded = GameUtil.NumberToString(count);
        return exact.Length <= CountRoom ? exact
            : rounded.Length <= CountRoom ? rounded
            : rounded.Remove(rounded.IndexOf('.'), ".00".Length);
    }

    private void ShowStack(int id, ulong count, EquipIconType mode, string nameSuffix)
    {
        Clear();
        (itemId, kind.SelectedIndex) = (id, ItemPage);
        // A cell that showed a rune must drop that mode when an item comes next, or its click
        // would open the old rune. Preview cells keep their type, since the click handler relies
        // on it.
        if (!IsPreview)
            _type = mode;
        if (itemCfgDBModel.Instance.Get(id) is { } row)
        {
            Lv_Text.Text = row.GetItemName() + nameSuffix;
            Strength_Text.Text = $"X{(ShortensCount ? Shorten(count) : count)}";
            Frame(row.quality, row.GetUrl());
        }
        else
        {
            LogHelper.LogError($"道具ID:{id}  不存在");
        }

        // The click is attached even when the id has no row.
        SetClick(OnClickShowItemInfo);
    }

    /// <summary>
    /// Returns whether the id has a row. An unknown id still gets a name, in the colour of quality
    /// 1, but no picture.
    /// </summary>
    private bool ShowRow(int id)
    {
        Clear();
        (itemId, kind.SelectedIndex) = (id, ItemPage);
        var row = itemCfgDBModel.Instance.Get(id);
        Lv_Text.Show(row?.GetItemName() ?? Texts.Get(UnknownText), Quality.ColorOf(row?.quality ?? 1));
        if (row is not null)
            Frame(row.quality, row.GetUrl());
        return row is not null;
    }

    private void OnClickShowItemInfo()
    {
        // Preview cells pass on the id alone, so the window describes the table row and gets no
        // entity to act on.
        if (_type is EquipIconType.ShowItemInfo or EquipIconType.RongLianGetItem)
            UIItemShowPanel.Instance?.OpenPanel(itemId);
        else if (_type == EquipIconType.ShowFuWenInfo && _fuWenEntity is { } rune)
            UITanChuang1Panel.Instance?.OpenPanel(rune, TianChuangEnumType.FuWen);
        else if (_type != EquipIconType.NoAaction && _itemEntity is { } item)
            UITanChuang1Panel.Instance?.OpenPanel(item);
    }

    private void ChoosePotion()
    {
        var settings = UserData.Player.State.getSystemSettings();
        settings[SettingKey.HpPotionItem] = itemId;
        Flush();
        NetworkDispatcher.Instance?.SetSysSetting(settings);
    }

    private void ChooseBattleItem()
    {
        // The panel gets the new id before its Flush, so that it redraws with the new choice.
        UIBattelItemItemSelectPanel.Instance?.SelectItemId = itemId;
        UIBattelItemItemSelectPanel.Instance?.Flush();
    }
}
