namespace Everfray.Engine;

/// <summary>Cells made from one template. Cell <c>i</c> is made once and serves index <c>i</c> from then on.</summary>
public sealed class ListView(Widget content, Action<Widget> addCell) : ScrollView(content)
{
    private int count;

    /// <summary>Fills the cell of an index. It may be called again for an index it has seen.</summary>
    public Action<int, Widget>? ItemRenderer { get; set; }

    /// <summary>Setting it renders every row again, even when the number is the same.</summary>
    public int Count
    {
        get => count;
        set
        {
            while (Content.Children.Count < value)
                addCell(Content);
            for (int i = 0; i < Content.Children.Count; i++)
            {
                // Rows that stay keep whatever visibility their renderer gave them.
                if (i >= value || i >= count)
                    Content.Children[i].Visible = i < value;
            }

            count = value;
            for (int i = 0; i < value; i++)
                ItemRenderer?.Invoke(i, Content.Children[i]);
        }
    }

    public IEnumerable<Widget> Cells => Content.Children.Take(count);

    private protected override bool SharesChildNames => false;

    public Widget CellAt(int index) => Cells.ElementAt(index);

    /// <summary>Gives a list of fixed length its rows, and wraps each in the object that drives it.</summary>
    public T[] Fill<T>(int rows, Func<Widget, int, T> wrap)
    {
        Count = rows;
        return [.. Cells.Select(wrap)];
    }
}
