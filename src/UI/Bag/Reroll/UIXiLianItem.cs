namespace Everfray.UI;

/// <summary>Which lock toggle a re-roll line shows.</summary>
internal enum XiLianItemType { None, Lock, UnLock }

/// <summary>One extra line of a piece, with the toggles that keep it out of the next re-roll.</summary>
internal sealed class UIXiLianItem
{
    private readonly Widget obj;
    private readonly int _index;
    private readonly Label Attr_Text;
    private readonly Controller controller;
    private readonly Widget lockObj;
    private readonly Widget unLockObj;

    public UIXiLianItem(Widget cell, int index, XiLianPage page)
    {
        (obj, _index) = (cell, index);
        Attr_Text = cell.Label("职业");
        controller = cell.Controller();
        lockObj = cell.Child("黄锁");
        unLockObj = cell.Child("红锁");
        lockObj.Clicked += () => page.XiLianLock(index);
        unLockObj.Clicked += () => page.XiLianUnLock(index);
    }

    /// <summary>Hides the row when there is no piece, or the piece has no such line.</summary>
    public void Show(EquipEntity? equip, XiLianItemType type)
    {
        if (equip?.GetExList(UserData.Player.Role.profession).ElementAtOrDefault(_index) is not { } line)
        {
            UnShow();
            return;
        }

        obj.Visible = true;
        lockObj.Visible = unLockObj.Visible = type != XiLianItemType.None;
        controller.SelectedIndex = type == XiLianItemType.Lock ? 1 : 0;
        Attr_Text.Show(line, equip.GetExColor(_index));
    }

    public void UnShow() => obj.Visible = false;
}
