/*
 * Fills rows from left to right with the children that take room, and leaves the end of a short
 * last row empty. Measuring and arranging both use CellWidth and HeightOf, so the rows placed
 * match the height reported for the same width.
 */
namespace Everfray.Engine;

/// <summary>Children in equal columns; each row is as tall as its tallest child.</summary>
public sealed class Grid : Widget
{
    /// <summary>
    /// Must be at least 1, as Chunk throws on less.
    /// </summary>
    public int Columns { get; set => ChangeLayout(ref field, value); } = 2;

    public float Gap { get; set; }

    private IEnumerable<Widget[]> Rows => Children.Where(child => child.TakesRoom).Chunk(Columns);

    private protected override SKSize MeasureContent(float availableWidth)
    {
        float cellWidth = CellWidth(availableWidth);
        // Each row adds a gap and the last is taken off; without rows the maximum keeps this at 0.
        return new SKSize(availableWidth, Math.Max(Rows.Sum(row => HeightOf(row, cellWidth) + Gap) - Gap, 0));
    }

    private protected override void ArrangeContent(SKRect area)
    {
        float cellWidth = CellWidth(area.Width);
        float y = area.Top;
        foreach (var row in Rows)
        {
            float height = HeightOf(row, cellWidth);
            for (int i = 0; i < row.Length; i++)
                row[i].Place(SKRect.Create(area.Left + (i * (cellWidth + Gap)), y, cellWidth, height));
            y += height + Gap;
        }
    }

    private static float HeightOf(Widget[] row, float cellWidth) => row.Max(cell => cell.Measure(cellWidth).Height);

    /// <summary>
    /// With 320 units, 3 columns and a gap of 10, each cell is (320 - 20) / 3 = 100 wide.
    /// </summary>
    private float CellWidth(float width) => (width - (Gap * (Columns - 1))) / Columns;
}
