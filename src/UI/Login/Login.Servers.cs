/*
 * Lets the player pick a game server and connect to it. ServerInfo holds the list and the current
 * choice; the card shows that choice by name, and a row click changes it through
 * UIGameServerListItem and calls back here. Entering the game reads the choice again and hands it
 * to the NetworkDispatcher.
 */
namespace Everfray.UI;

// The server card and its list.
public sealed partial class Login
{
    private const int NoServerText = 1002;
    private const int ListClosed = 0;
    private const int ListOpen = 1;

    private readonly Widget CurrentGamePanel;
    private readonly Label GameServerCurrentText;
    private readonly Controller controller;
    private readonly ListView _list;
    /// <summary>
    /// Row wrappers by list index, kept so that a repeated render refreshes a row instead of
    /// wrapping it anew.
    /// </summary>
    private readonly Dictionary<int, UIGameServerListItem> _listObj = [];

    public ServerInfo.GameServerInfo? m_cur_gameserver { get; private set; }

    public void Flush() => _list.Count = ServerInfo.Servers.Length;

    public void OnGetGameServerList(ServerInfo.GameServerInfo[] infos)
    {
        UpdateCurrentGameserver(ServerInfo.GameServerCurrent);
        CloseLogining();
    }

    public void UpdateCurrentGameserver(ServerInfo.GameServerInfo? info)
    {
        m_cur_gameserver = info;
        // With no server the label shows the "no server" text in place of a name.
        GameServerCurrentText.Text = info?.Name ?? Texts.Get(NoServerText);
    }

    public void OnGameServerSelected(ServerInfo.GameServerInfo info) => UpdateCurrentGameserver(info);

    public void CloseSelectGameListPanel() => controller.SelectedIndex = ListClosed;

    public void OnClickEnterGame()
    {
        // Read again from ServerInfo, so the connection goes to the choice as it stands at the
        // click.
        m_cur_gameserver = ServerInfo.GameServerCurrent;
        if (m_cur_gameserver is null)
        {
            UIIErrorInfoPanel.Instance?.OpenPanel(Texts.Get(NoServerText));
            return;
        }

        // Disabled until CloseLogining runs on the confirmed or failed event.
        m_login_btn.Enabled = false;
        NetworkDispatcher.Instance?.ConnectGameServer(m_cur_gameserver, false);
    }

    private void WireServers()
    {
        Wire(OnClickServerButton, "servers/选择服务器按钮");
        Wire(CloseSelectGameListPanel, "servers/差");
        Wire(OnClickEnterGame, "servers/注册按钮");
        _list.ItemRenderer = RenderListItem;
    }

    private void OnClickServerButton()
    {
        if (_list.Count == 0)
        {
            // The answer arrives through OnGetGameServerList; this click does not open the list.
            NetworkDispatcher.Instance?.SubmitGetServerListByToken(AccountInfo.Token);
            return;
        }

        Flush();
        controller.SelectedIndex = ListOpen;
    }

    private void RenderListItem(int index, Widget obj)
    {
        // The wrapper's constructor subscribes to Clicked, so a new one at each render would add
        // handlers and make one click run several times.
        if (!_listObj.TryGetValue(index, out var row))
            _listObj[index] = row = new UIGameServerListItem(obj, this);
        row.Flush(ServerInfo.Servers[index]);
    }
}
