using SkiaSharp;

namespace Everfray.UI;

/// <summary>The quality colours as the windows use them.</summary>
public static class Quality
{
    public const int Plain = 1;

    private const int Affordable = 2;
    private const int TooDear = 6;

    public static SKColor ColorOf(int quality) =>
        GameCons.PingZhiColorDic.GetValueOrDefault(quality, GameCons.PingZhiColorDic[Plain]);

    /// <summary>Green for a cost or a requirement that the player meets, else red.</summary>
    public static SKColor CostColor(bool isMet) => ColorOf(isMet ? Affordable : TooDear);

    public static void Show(this Label label, string text, SKColor color) => (label.Text, label.Color) = (text, color);

    public static void ShowCost(this Label label, string text, bool isMet) => label.Show(text, CostColor(isMet));
}
