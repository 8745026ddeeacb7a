using SkiaSharp;

namespace Everfray.UI;

/// <summary>A list of <c>stat-line</c> rows: of each "name:value" line the name stands left and the value right.</summary>
public sealed class StatList(ListView list)
{
    public static (string Name, string Value) Columns(string line) =>
        line.Split(':', 2) is [var name, var value] ? (name, value) : (line, "");

    /// <param name="colorOf">The colour of the line at an index; without it the layout's colours stay.</param>
    public void Show(IReadOnlyList<string> lines, Func<int, SKColor>? colorOf = null)
    {
        list.Count = lines.Count;
        foreach (var (index, row) in list.Cells.Index())
        {
            var (name, value) = (row.Label("攻击"), row.Label("value"));
            (name.Text, value.Text) = Columns(lines[index]);
            if (colorOf is not null)
                name.Color = value.Color = colorOf(index);
        }
    }

    public void Clear() => list.Count = 0;
}
