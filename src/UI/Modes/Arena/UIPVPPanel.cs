/*
 * Lists the arena opponents held in ServerData, with the player's remaining fights and honour
 * above them. Opening the panel requests a new list and at once draws what is already held; a
 * later Flush shows whatever has replaced it. The controller's page decides whether the counters
 * are refreshed and is passed on to each row.
 */
namespace Everfray.UI;

/// <summary>The arena: today's opponents, the fights left and the honour won.</summary>
public sealed class UIPVPPanel : ModeScreen<UIPVPPanel>, IPVPWindow
{
    public const int HelpPage = 5;

    private const int FightsLeftText = 202;
    private const int HonourText = 203;
    private const int NotOpenText = 414;
    private const int OwnServerPage = 0;

    private readonly CellList<UIPVPtem> _list;
    private readonly Controller controller;
    private readonly Label CountTxt;
    private readonly Label 荣誉值;
    private readonly Widget emptyNote;

    public UIPVPPanel()
        : base("modes/arena", ModeTab.Arena, HelpPage)
    {
        _list = new(Root.List("对手列表"), (obj, _) => new UIPVPtem(obj));
        controller = Root.Controller();
        CountTxt = Root.Label("次数");
        荣誉值 = Root.Label("荣誉值");
        emptyNote = Root.Child("empty");
        Wire(AskForOpponents, "竞技按钮");
        Wire(() => MessageExtension.DisplayMessage(Texts.Get(NotOpenText)), "全区竞技按钮");
        Provide<IPVPWindow>(this);
    }

    private bool IsOwnServer => controller.SelectedIndex == OwnServerPage;

    public void OpenPanel()
    {
        // Asking also selects the own-server page, so it has to come before Flush, which would
        // otherwise skip the counters.
        AskForOpponents();
        Show();
        Flush();
    }

    public override void ClosePanel()
    {
        // Putting the page back on closing keeps a hidden panel from staying on the other page.
        controller.SelectedIndex = OwnServerPage;
        base.ClosePanel();
    }

    public void Flush()
    {
        FlushData();
        _list.Show(ServerData.ArenaOpponents, (row, opponent) => row.Flush(opponent, IsOwnServer));
        emptyNote.Visible = ServerData.ArenaOpponents.Count == 0;
    }

    public void FlushData()
    {
        // On the other page the two labels keep their last text.
        if (!IsOwnServer)
            return;
        var player = UserData.Player;
        ulong tickets = player.playerData.GetItemCount(SysBasicCfg.PvpTicketId);
        // Tickets stand apart in brackets: 5 free fights with 2 used and 7 tickets read 3(7) after
        // the label.
        CountTxt.Text = $"{Texts.Get(FightsLeftText)}:{ArenaRules.FreeFights - player.State.pvpDayTimes}({tickets})";
        荣誉值.Text = Texts.Line(HonourText, player.playerData.GetItemCount(SysBasicCfg.RongYuId));
    }

    private void AskForOpponents()
    {
        controller.SelectedIndex = OwnServerPage;
        NetworkDispatcher.Instance?.GetPVPBattleListRequest();
    }
}
