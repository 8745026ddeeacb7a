namespace Everfray.UI;

/// <summary>The tab of an equipment plan: its number shows the plan, and its box makes it the one the hero fights with.</summary>
internal sealed class EquipPlanItem
{
    private readonly int index;
    private readonly Controller controller1;
    private readonly Widget activeBox;

    public EquipPlanItem(Widget obj, int index)
    {
        this.index = index;
        controller1 = obj.Controller();
        activeBox = obj.Child("勾选4");
        obj.Label("数字").Text = $"{index + 1}";
        activeBox.Clicked += onSelected;
        obj.Child("未选择").Clicked += onChange;
    }

    public void Show(int selectedIndex, int showIndex)
    {
        activeBox.Selected = selectedIndex == index;
        controller1.SelectedIndex = showIndex == index ? 1 : 0;
    }

    private void onSelected()
    {
        if (index != UserData.Player.Role.EquipPlanIndex)
            NetworkDispatcher.Instance?.onEquipPlanSelect(index);
    }

    private void onChange() => UIBag.Instance?.EquipPlanChange(index);
}
