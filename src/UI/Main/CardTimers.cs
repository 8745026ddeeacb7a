/*
 * Keeps five cards beside the stage up to date. Creating the object finds each card, sets its icon
 * and makes a click open the explaining pop-up. Flush then reads the player's expiry times and
 * writes them as short texts, while the fifth card shows a world level bonus in percent.
 */
namespace Everfray.UI;

/// <summary>The boosts and cards beside the stage, each with the time that it has left.</summary>
internal sealed class CardTimers(Widget screen)
{
    private const int InactiveText = 27;
    private const int ForeverText = 28;
    private const int LongestCountedDays = 365;

    private readonly Label CoinAdd_Text = Bind(screen, "buff1", SysBasicCfg.GetCoinUrl(), TianChuangEnumType.ADCoinAdd);
    private readonly Label ExpAdd_Text = Bind(screen, "buff2", SysBasicCfg.GetExpUrl(), TianChuangEnumType.ADExpAdd);
    private readonly Label ADT_Text = Bind(screen, "buff3", SysBasicCfg.GetADTUrl(), TianChuangEnumType.ADT);
    private readonly Label MDT_Text = Bind(screen, "buff4", SysBasicCfg.GetMDTUrl(), TianChuangEnumType.MDT);
    private readonly Label Worldlevel_Text = Bind(screen, "buff5", SysBasicCfg.GetExpUrl(), TianChuangEnumType.WorldLevel);
    private readonly Widget Worldlevel_Object = screen.Child("buff5");

    public void Flush()
    {
        var state = UserData.Player.State;
        CoinAdd_Text.Text = TimeLeft(state.CDT);
        ExpAdd_Text.Text = TimeLeft(state.EDT);
        ADT_Text.Text = CardTimeLeft(state.ADT, state.ADT2);
        MDT_Text.Text = CardTimeLeft(state.MDT, state.MDT2);

        // The card disappears when the bonus is 0; a bonus of 20 reads "20%".
        int bonus = SysBasicCfg.GetWorldLevelExpAdd(UserData.Player.getLevel(), GameManage.Worldlevel);
        (Worldlevel_Object.Visible, Worldlevel_Text.Text) = (bonus > 0, $"{bonus}%");
    }

    /// <summary>
    /// Runs from the field initialisers, so the click handler is attached once per card. The pop-up
    /// is looked up at the click, so it need not exist yet when the cards are bound.
    /// </summary>
    private static Label Bind(Widget screen, string name, string icon, TianChuangEnumType explanation)
    {
        var card = screen.Child(name);
        card.Picture("puff图标").Url = icon;
        card.Clicked += () => UITanChuang1Panel.Instance?.OpenPanel(explanation);
        return card.Label("倒计时");
    }

    private static string CardTimeLeft(DateTime first, DateTime second)
    {
        // The first card counts while it is running; once it has expired, the second one decides.
        var expiry = first > FrameClock.LocalNow ? first : second;
        // With both expired the card reads as inactive. More than 365 days left reads as forever,
        // so 400 days gives that text, while 100 days and 5 hours gives "100d5".
        return expiry <= FrameClock.LocalNow ? Texts.Get(InactiveText)
            : (expiry - GameClock.CurDateTime()).TotalDays > LongestCountedDays ? Texts.Get(ForeverText)
            : TimeLeft(expiry);
    }

    /// <summary>The two largest units, unpadded, and the second left out when it is 0: "2d7", "1:5", "45".</summary>
    private static string TimeLeft(DateTime expiry) => (expiry - GameClock.CurDateTime()) switch
    {
        { TotalSeconds: < 1 } => Texts.Get(InactiveText),
        { Days: > 0 } left => $"{left.Days}d{left.Hours:#}",
        { Hours: > 0 } left => $"{left.Hours}:{left.Minutes:#}",
        { Minutes: > 0 } left => $"{left.Minutes}:{left.Seconds:#}",
        var left => $"{left.Seconds}",
    };
}
