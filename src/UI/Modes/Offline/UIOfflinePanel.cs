/*
 * Shows what was gathered while the game was closed and sends the player's claim to the server.
 * OpenPanel fills the labels and the list from an OfflineAward, then shows the window. Claims go
 * through GetOfflineAward, which closes the window and passes on a rate of 1 or 2; nothing is
 * added to the player's holdings here.
 */
namespace Everfray.UI;

/// <summary>What the hero earned while the game was closed, to claim as it is or doubled by an advert.</summary>
public sealed class UIOfflinePanel : Popup<UIOfflinePanel>
{
    private const int Plain = 1;
    private const int Doubled = 2;
    private const int EarnedText = 310;

    private readonly Controller controller;
    private readonly Label timeText;
    private readonly Label coinText;
    private readonly Label expText;
    private readonly CellList<Widget> log_List;

    public UIOfflinePanel()
        : base("modes/offline")
    {
        controller = Root.Controller();
        timeText = Root.Label("离线时间");
        coinText = Root.Label("数量");
        expText = Root.Label("数量2");
        log_List = new(Root.List("列表"), (obj, _) => obj);
        Root.Picture("物件").Url = SysBasicCfg.GetCoinUrl();
        Root.Picture("物件2").Url = SysBasicCfg.GetExpUrl();
        // The "差" button also claims at the plain rate, so leaving that way does not forfeit the
        // award.
        Wire(() => GetOfflineAward(Plain), "领取按钮", "差");
        Wire(ClaimDoubled, "双倍按钮");
        Wire(ClosePanel, "领取按钮2");
    }

    protected override bool ClosesWithDimmer => false;

    public void OpenPanel(OfflineAward offlineAward)
    {
        controller.SelectedIndex = UserData.Player.State.ADT > GameClock.CurDateTime() ? 1 : 0;
        // An award without time or without coins never opens the window, even if it holds
        // experience. The page is already set by then, which is harmless while nothing is shown.
        if (offlineAward.time == 0 || offlineAward.cion == 0)
            return;
        timeText.Text = OfflineReport.TimeAway(offlineAward.time);
        (coinText.Text, expText.Text) = (Earned(offlineAward.cion), Earned(offlineAward.exp));
        log_List.Show(OfflineReport.Lines(offlineAward), (cell, line) =>
            (cell.Label("n0").Text, cell.Picture("icon").Url) = (line.Text, line.Icon));
        ShowOverDimmer();
    }

    public void GetOfflineAward(int rate)
    {
        ClosePanel();
        NetworkDispatcher.Instance?.LeaveTime2Reward(rate);
    }

    private static string Earned(int amount) => $"{GameUtil.NumberToString(amount)}({Texts.Get(EarnedText)})";

    private void ClaimDoubled()
    {
        GetOfflineAward(Doubled);
        ADInit.Instance?.OpenAd(SysBasicCfg.AdTypeOffline);
    }
}
