/*
 * Lists the extra lines that the pool of one equipment cfg row holds for a profession, each worked
 * out at strength 100; lines without a text are dropped, and an id with no row or no pool opens
 * nothing.
 */
namespace Everfray.UI;

/// <summary>Every line that a re-roll can give a piece, each at its best.</summary>
public sealed class UIXiLianPoolPanel : Popup<UIXiLianPoolPanel>
{
    private const int FullStrength = 100;

    private readonly StatList rowList;

    public UIXiLianPoolPanel()
        : base("bag/reroll-pool", UiLayer.UpperPopup)
    {
        rowList = new StatList(Root.List("n36"));
        Wire(ClosePanel, "确定按钮");
    }

    public void OpenPanel(int equipId)
    {
        if (equipCfgDBModel.Instance.Get(equipId) is not { } row)
            return;
        // A row with a profession of 0 or less names none of its own, so the player's picks the
        // pool.
        int job = row.profession > 0 ? row.profession : UserData.Player.getProf();
        if (!row.dic.TryGetValue(job, out var pool))
            return;
        rowList.Show([.. pool.Select(line => EquipEntity.GetExtString(job, line.Id, FullStrength)).OfType<string>()]);
        ShowOverDimmer();
    }

    public override void ClosePanelByBlank()
    {
        rowList.Clear();
        base.ClosePanelByBlank();
    }
}
