namespace Everfray.UI;

/// <summary>A list of a rune's attribute lines, over a <c>rune-lines</c>.</summary>
internal sealed class RuneLines(ListView list)
{
    private readonly CellList<Label> rows = new(list, (row, _) => row.Label("属性值"));

    public void Show(IReadOnlyList<string> lines) => rows.Show(lines, (row, line) => row.Text = line);
}
