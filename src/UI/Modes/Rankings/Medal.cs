namespace Everfray.UI;

/// <summary>The <c>place-medal</c> of a row: gold, silver and bronze, then a plain disc.</summary>
internal static class Medal
{
    private const int PlainPage = 3;

    public static void Award(Widget row, int index, string? caption = null)
    {
        row.Controller().SelectedIndex = Math.Min(index, PlainPage);
        row.Label("n4").Text = caption ?? $"{index + 1}";
    }
}
