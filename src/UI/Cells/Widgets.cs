namespace Everfray.UI;

/// <summary>What many windows do with a single widget.</summary>
internal static class Widgets
{
    /// <summary>Shows an item's picture; none for an id without a row.</summary>
    public static void ShowItem(this Picture picture, int itemId) =>
        picture.Url = itemCfgDBModel.Instance.Get(itemId)?.GetUrl() ?? "";

    /// <summary>Binds a box that each click ticks or unticks. Its state is <see cref="Widget.Selected"/>.</summary>
    public static Button CheckBox(this Widget parent, string path)
    {
        var box = parent.Button(path);
        box.Clicked += () => box.Selected = !box.Selected;
        return box;
    }
}
