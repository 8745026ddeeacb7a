/*
 * Drives the trader's two tabs and the sell rate that goes with them. Flush redraws everything
 * from the player's state: the rate, the countdown to the next one, the cost of a refresh, then
 * the rows, which are told the current tab and draw themselves. The buttons only send requests, so
 * new figures appear with the next Flush. Drawing a countdown that has run out also requests a new
 * rate.
 */
namespace Everfray.UI;

/// <summary>The trader, who buys spare equipment by the batch at a changing rate and sells HP potions.</summary>
internal sealed class SellPage
{
    private const int RowCount = 6;
    private const int RateText = 105;
    private const int NextRateText = 106;
    private const int RateDueText = 107;
    private const int FreeRefreshesText = 108;
    private const int RefreshPriceText = 109;

    private readonly Controller SellController;
    private readonly Label Sell_Rate_Text;
    private readonly Label Sell_Time_Text;
    private readonly Label Sell_RestCost_Text;
    private readonly Widget legendaryBox;
    private readonly UISellBuyItem[] Sell_Cell;

    public SellPage(Widget window)
    {
        var (trader, tabs) = (window.Child("回收栏"), window.Child("中部选择3"));
        SellController = tabs.Controller();
        Sell_Rate_Text = trader.Label("回收比例");
        Sell_Time_Text = trader.Label("时间");
        Sell_RestCost_Text = trader.Label("重置");
        legendaryBox = tabs.CheckBox("勾选");
        Sell_Cell = window.List("物品栏").Fill(RowCount, (cell, index) => new UISellBuyItem(cell, index));

        trader.Child("刷新按钮").Clicked += () => NetworkDispatcher.Instance?.onRefreshfEquipSellRate();
        tabs.Child("刷新按钮").Clicked += SellAll;
    }

    /// <summary>
    /// The controller's page number is cast straight to the enum, so the order of its members has
    /// to match the order of the tabs. Setting it redraws no rows; the caller flushes afterwards.
    /// </summary>
    public SellBuyItemType Tab
    {
        get => (SellBuyItemType)SellController.SelectedIndex;
        set => SellController.SelectedIndex = (int)value;
    }

    private bool isSellJiPing => legendaryBox.Selected;

    public void Flush()
    {
        var state = UserData.Player.State;
        Sell_Rate_Text.Text = Texts.Line(RateText, $"{state.RefreshfEquipSellRate}%");
        ShowNextRate(state);

        // If the limit were 3 and 2 were used, the label would read 1/3; at zero or below it gives
        // the price of a refresh instead.
        int freeLeft = SellRules.FreeRateRefreshes - state.RefreshfEquipSellRateCount;
        Sell_RestCost_Text.Text = freeLeft > 0
            ? Texts.Line(FreeRefreshesText, $"{freeLeft}/{SellRules.FreeRateRefreshes}")
            : Texts.Line(RefreshPriceText, SellRules.RateRefreshPrice(state));
        foreach (var row in Sell_Cell)
            row.Show(Tab);
    }

    private void ShowNextRate(StateEntity state)
    {
        var now = GameClock.CurDateTime();
        // The cast drops fractions, so less than one whole second left already counts as due.
        int seconds = (int)(OleDate.ToDateTime(state.NextRefreshfEquipSellRateTime) - now).TotalSeconds;
        if (seconds > 0)
        {
            Sell_Time_Text.Text = Texts.Line(NextRateText, GameCons.GetTimeStringBySeconds(seconds));
            return;
        }

        Sell_Time_Text.Text = Texts.Get(RateDueText);
        NetworkDispatcher.Instance?.onRefreshfEquipSellRate();

        // So that the redraws before the answer, which brings the true time, do not ask again.
        state.NextRefreshfEquipSellRateTime = now.AddDays(1).ToOADate();
    }

    private void SellAll()
    {
        // With isThisQuality false the number is a ceiling, which the ticked box raises from
        // PURPLE to ORANGE; a row's own button sends true to name a single quality.
        var upTo = isSellJiPing ? Const.equipQuality.ORANGE : Const.equipQuality.PURPLE;
        NetworkDispatcher.Instance?.onEquipSell(id: 0, (int)upTo, isThisQuality: false);
    }
}
