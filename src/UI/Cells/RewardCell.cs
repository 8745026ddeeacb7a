namespace Everfray.UI;

/// <summary>An item or a piece of equipment with its name and count, over a <c>reward-cell</c> or <c>reward-row</c>.</summary>
public class RewardCell(Widget obj, string nameChild = "名称", string countChild = "数量")
{
    private readonly Label Name_Text = obj.Label(nameChild);
    private readonly Label Count_Text = obj.Label(countChild);
    private readonly Widget frame = obj.Child("物件");
    private readonly Picture image = obj.Picture("物件/物品");

    protected virtual string CountPrefix => "X";

    /// <summary>An id that is in neither table, such as 0, leaves the cell empty.</summary>
    public void Show(int itemId, long count)
    {
        if (Goods.Find(itemId) is { } goods)
            Fill(goods, count);
        else
            UnShow();
    }

    /// <summary>Empties the cell, which keeps its place.</summary>
    public void UnShow()
    {
        frame.Visible = Count_Text.Visible = false;
        Name_Text.Text = Count_Text.Text = image.Url = "";
    }

    private void Fill(Goods goods, long count)
    {
        (frame.Visible, frame.Tint, image.Url) = (true, Quality.ColorOf(goods.Quality), goods.Picture);
        Name_Text.Show(goods.Name, frame.Tint);
        (Count_Text.Visible, Count_Text.Text) = (true, $"{CountPrefix}{count}");
    }
}
