namespace Everfray.UI;

// SHELL: a row of the main screen's challenge page, over the template challenge-row.
public sealed class UIHeroMapItem(Widget obj, int index)
{
    public void Flush() => obj.Label("Boss名称").Text = mapDBModel.Instance.HeroMaps[index].GetMapName();
}
