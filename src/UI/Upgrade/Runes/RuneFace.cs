namespace Everfray.UI;

/// <summary>A rune's picture in the frame of its quality, with its name and level: what every rune cell shows.</summary>
public abstract class RuneFace(Widget cell)
{
    private readonly Widget frame = cell.Child("frame");
    private readonly Picture icon = cell.Picture("物品");
    private readonly Label caption = cell.Label("描述");

    public virtual void Show(int itemId, int lv)
    {
        var rune = fuwenDBModel.Instance.Get(itemId);
        frame.Visible = true;
        frame.Tint = Quality.ColorOf(itemCfgDBModel.Instance.Get(itemId)?.quality ?? Quality.Plain);
        icon.Url = rune?.GetUrl() ?? icon.Url;
        caption.Text = $"{rune?.GetFuWenName()}Lv{lv}";
    }

    public virtual void UnShow() => (frame.Visible, caption.Text) = (false, "");
}
