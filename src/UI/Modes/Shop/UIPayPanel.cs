namespace Everfray.UI;

/// <summary>The top-up pop-up. Nothing is sold for money, so its list is empty and no button leads here.</summary>
public sealed class UIPayPanel : Popup<UIPayPanel>
{
    public UIPayPanel()
        : base("modes/top-up") =>
        Root.List("商城列表").ItemRenderer = (index, obj) => _listObj[index] = new UIPaytem(obj, index);

    public Dictionary<int, UIPaytem> _listObj { get; } = [];

    protected override bool ClosesWithDimmer => false;

    public void OpenPanel() => ShowOverDimmer();
}

/// <summary>The cell of a top-up offer.</summary>
public sealed class UIPaytem
{
    private const int GoldText = 212;

    public UIPaytem(Widget obj, int index)
    {
        (this.index, CountText) = (index, obj.Label("物品数量"));
        obj.Label("数量").Text = Texts.Get(GoldText);
    }

    public int index { get; }

    public Label CountText { get; }
}
