/*
 * One cell of the title list. Show fills it and remembers the title's id; a click hands that id,
 * or 0 to drop the choice, to the callback given at construction. The cell does not store the
 * choice: its owner does, and tells the cell through Show whether it is selected.
 */
namespace Everfray.UI;

/// <summary>A title, how it is won and what it gives. Only one that the player owns has a box to tick.</summary>
internal sealed class UITitleSelectItem
{
    private const int NoTitle = 0;
    private const int OwnedPage = 0;
    private const int NotOwnedPage = 1;

    private readonly Controller controller;
    private readonly Widget box;
    private readonly Label 称号名称;
    private readonly Label desc;
    private readonly Label desc2;
    private readonly Picture icon;
    private readonly Action<int> select;
    private int titleId;

    public UITitleSelectItem(Widget cell, Action<int> select)
    {
        this.select = select;
        controller = cell.Controller();
        box = cell.Child("n19");
        称号名称 = cell.Label("称号");
        desc = cell.Label("描述");
        desc2 = cell.Label("最大法术");
        icon = cell.Picture("称号图");
        box.Clicked += OnClick;
    }

    public void Show(TitleCfgEntity entity, bool isSelected)
    {
        (titleId, box.Selected) = (entity.Id, isSelected);
        // Owning the title picks page 0 and not owning it page 1, so these numbers have to match
        // the controller's pages.
        controller.SelectedIndex = UserData.Player.playerData.TitleIds.Contains(entity.Id) ? OwnedPage : NotOwnedPage;
        (icon.Url, 称号名称.Text) = (entity.GetUrl(), entity.GetTitleName());
        (desc.Text, desc2.Text) = (entity.GetTitleDesc(), entity.GetAttr());
    }

    public void OnClick()
    {
        // A ticked box means that this title is the current choice, so the click takes it back.
        if (box.Selected)
            OnUnSelectSkill();
        else
            OnSelectSkill();
    }

    public void OnSelectSkill() => select(titleId);

    public void OnUnSelectSkill() => select(NoTitle);
}
