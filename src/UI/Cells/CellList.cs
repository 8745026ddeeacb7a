namespace Everfray.UI;

/// <summary>A list that keeps one cell object an index, and makes more when it has more entries than ever before.</summary>
public sealed class CellList<TCell>
{
    private readonly ListView list;
    private readonly List<TCell> cells = [];

    public CellList(ListView list, Func<Widget, int, TCell> create)
    {
        this.list = list;
        list.ItemRenderer = (index, obj) =>
        {
            if (index == cells.Count)
                cells.Add(create(obj, index));
        };
    }

    /// <summary>One cell an entry; the cells beyond them are hidden.</summary>
    public void Show<TEntry>(IReadOnlyList<TEntry> entries, Action<TCell, TEntry> show)
    {
        list.Count = entries.Count;
        for (int i = 0; i < entries.Count; i++)
            show(cells[i], entries[i]);
    }

    public void Clear() => list.Count = 0;

    public void ScrollToTop() => list.Position = 0;
}
