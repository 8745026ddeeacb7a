/*
 * Lets the player try out a title before committing to it. OpenPanel starts from the title in the
 * player's data and builds the list, and clicks on cells only change SelectTitle and redraw.
 * SaveSelectTitle makes the choice real; closing without it loses the choice, as the next
 * OpenPanel reads the player's data again.
 */
namespace Everfray.UI;

/// <summary>Chooses the title above the hero's head.</summary>
public sealed class UITitleSelectPanel : Window<UITitleSelectPanel>
{
    private const int ListedOnlyWhenOwned = 999;

    private readonly CellList<UITitleSelectItem> _list;
    private List<TitleCfgEntity> TitleCfgEntitys = [];

    public UITitleSelectPanel()
        : base("bag/titles", UiLayer.Popup)
    {
        _list = new(Root.List("称号列表"), (cell, _) => new UITitleSelectItem(cell, Select));
        Wire(ClosePanel, "差", "保存按钮");
        Wire(SaveSelectTitle, "取消按钮");
    }

    /// <summary>The choice so far, which only saving makes the hero's; 0 for no title.</summary>
    public int SelectTitle { get; private set; }

    public void OpenPanel()
    {
        var data = UserData.Player.playerData;
        SelectTitle = data.TitleId;
        // Titles of type 999 stay out of the list until they are owned; the others are listed
        // either way.
        TitleCfgEntitys = TitleCfgDBModel.Instance.GetList()
            .FindAll(title => title.title_type != ListedOnlyWhenOwned || data.TitleIds.Contains(title.Id));
        Flush();
        Show();
    }

    public void ClosePanel() => Hide();

    public void Flush() => _list.Show(TitleCfgEntitys, (row, title) => row.Show(title, isSelected: title.Id == SelectTitle));

    private void Select(int titleId)
    {
        SelectTitle = titleId;
        Flush();
    }

    private void SaveSelectTitle()
    {
        // The local record is set without waiting for an answer, so reopening the panel starts
        // from the new title.
        UserData.Player.playerData.TitleId = SelectTitle;
        NetworkDispatcher.Instance?.SetTitleId(SelectTitle);
        GameManage.Instance?.player?.FlushTitel(SelectTitle);
        ClosePanel();
    }
}
