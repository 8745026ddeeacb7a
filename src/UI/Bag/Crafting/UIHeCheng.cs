/*
 * Lists the recipes of the chosen tab, one row each; a tab click or OpenPanel goes through Turn,
 * which scrolls to the top and redraws, while Flush redraws in place.
 */
namespace Everfray.UI;

/// <summary>The crafting page: the recipes of one kind at a time.</summary>
internal sealed class UIHeCheng
{
    /// <summary>
    /// A position in this array is also a page number of the tab bar's controller, so the two must
    /// keep the same order: page 3 lists YaoJi.
    /// </summary>
    private static readonly (string Button, mergeTypeEnum Type)[] Tabs =
    [
        ("药品按钮", mergeTypeEnum.YaoShui), ("药品按钮2", mergeTypeEnum.FuWenLiBao), ("药品按钮3", mergeTypeEnum.TeShu),
        ("药剂按钮", mergeTypeEnum.YaoJi), ("工程道具按钮", mergeTypeEnum.GongChengDaoJu),
    ];

    private readonly Controller controller;
    private readonly CellList<UIHeChengItem> _list;

    public UIHeCheng(Widget window)
    {
        var tabBar = window.Child("n79");
        controller = tabBar.Controller();
        foreach (var (page, tab) in Tabs.Index())
            tabBar.Child(tab.Button).Clicked += () => Turn(page);

        _list = new(window.List("合成界面/合成列表"), (cell, _) => new UIHeChengItem(cell));
    }

    private mergeTypeEnum heChengTypeEnum => Tabs[controller.SelectedIndex].Type;

    public void OpenPanel() => Turn(0);

    public void Flush() => _list.Show(mergeDBModel.Instance.GetListByType(heChengTypeEnum), (row, recipe) => row.Show(recipe));

    private void Turn(int page)
    {
        controller.SelectedIndex = page;
        _list.ScrollToTop();
        Flush();
    }
}
