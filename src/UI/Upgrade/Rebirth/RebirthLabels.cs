namespace Everfray.UI;

/// <summary>What the rebirth pop-ups write alike.</summary>
internal static class RebirthLabels
{
    private const int DamageBonusText = 601;
    private const int OwnedText = 1800;

    /// <param name="rate">In 1/10000.</param>
    public static string Percent(long rate) => $"{Rates.TwoDecimals(rate)}%";

    /// <summary>A rate followed by what is being added to it, in green.</summary>
    public static string Percent(long rate, long gain) => $"{Percent(rate)}[color=#4fd07a]+{Percent(gain)}[/color]";

    public static string DamageBonus(string value) => Texts.Line(DamageBonusText, value);

    public static void ShowOwned(this Label label, ulong owned, ulong cost) =>
        label.ShowCost(Texts.Line(OwnedText, GameUtil.NumberToString(owned)), owned >= cost);
}
