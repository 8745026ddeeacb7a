namespace Everfray.UI;

/// <summary>Brings the "title" template of the login screens to life.</summary>
internal static class TitleArt
{
    public static void ShowVersion(Widget root) => root.Label("版本id").Text = "ver." + Device.Version;

    /// <summary>Stands the three heroes on the hill.</summary>
    public static void ShowHeroes(Widget root)
    {
        ShowHero(root, "warrior-figure", SysBasicCfg.ZhanShi);
        ShowHero(root, "mage-figure", SysBasicCfg.FaShi);
        ShowHero(root, "archer-figure", SysBasicCfg.SheShou);
    }

    public static void ShowHero(Widget root, string viewport, int profession)
    {
        var figure = new FigurePreview();
        figure.ShowHero(profession);
        root.Child<Viewport>(viewport).Paint = figure.Draw;
    }
}
