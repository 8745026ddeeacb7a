/*
 * Ties one list widget to a server: Flush gives it the server to show, and a click stores that
 * server in ServerInfo, updates the Login card and closes the list.
 */
namespace Everfray.UI;

/// <summary>A row of the server list. Clicking it makes its server the current one.</summary>
public sealed class UIGameServerListItem
{
    private readonly Widget obj;
    private readonly Label nameText;
    private readonly Login login;
    private ServerInfo.GameServerInfo? server;

    public UIGameServerListItem(Widget obj, Login login)
    {
        (this.obj, this.login) = (obj, login);
        nameText = obj.Label("当前");
        obj.Clicked += OnClick;
    }

    public void Flush(ServerInfo.GameServerInfo gameServerInfo)
    {
        server = gameServerInfo;
        nameText.Text = gameServerInfo.Name;
        // With no current server the comparison is false, so the row is not selected.
        obj.Selected = gameServerInfo.ID == ServerInfo.GameServerCurrent?.ID;
    }

    public void OnClick()
    {
        if (server is null)
            return;
        ServerInfo.GameServerCurrent = server;
        login.OnGameServerSelected(server);
        login.CloseSelectGameListPanel();
    }
}
