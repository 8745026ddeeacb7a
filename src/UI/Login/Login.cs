/*
 * Runs the title scene from its first frame to its teardown. The constructor finds the widgets and
 * shows the announcement card; OnFirstFrame subscribes to the dispatcher and connects to the login
 * server. A connection leads to a request for announcements, and confirming one, or getting none,
 * turns to the sign-in card. A successful sign-in then brings the server card. ShowCard keeps
 * these three exclusive.
 */
namespace Everfray.UI;

/// <summary>
/// The title screen. Its cards follow one another: announcement, sign-in, server choice. This file has the scene's life and
/// the announcement.
/// </summary>
public sealed partial class Login : Window<Login>, ILoginScene
{
    private readonly Widget broadcastPanel;
    private readonly Label UITime;
    private readonly Label UIContent;
    private readonly UiPanel LoadingPanel = new("login/entering", (int)UiLayer.Overlay);

    public Login()
        : base("login/title", UiLayer.Main)
    {
        TitleArt.ShowVersion(Root);
        TitleArt.ShowHeroes(Root);

        broadcastPanel = Root.Child("announcement");
        UITime = broadcastPanel.Label("时间");
        UIContent = broadcastPanel.Label("公告文字");
        Wire(OnClickConfirmBoardcast, "announcement/注册按钮");

        loginPanel = Root.Child("sign-in");
        UIInputUsername = loginPanel.Child<TextInput>("账号名字");
        UIInputPassword = loginPanel.Child<TextInput>("密码输入");
        m_login_btn = loginPanel.Button("登录按钮");
        // Uses the two input fields, so it has to follow their assignment; WireServers depends on
        // the list below in the same way.
        WireSignIn();

        CurrentGamePanel = Root.Child("servers");
        GameServerCurrentText = CurrentGamePanel.Label("选择服务器按钮/服务器");
        controller = CurrentGamePanel.Controller();
        _list = CurrentGamePanel.List("下拉列表");
        WireServers();

        // ShowCard touches all three cards, so it can only run once they have been found.
        ShowCard(broadcastPanel);
        Provide<ILoginScene>(this);
    }

    protected override bool StartsOpen => true;

    public void SetLoadingPanelVisible(bool visible) => LoadingPanel.Owner.SetActive(visible);

    public void OnLoginConnected()
    {
        CommonNetwork.Instance?.CloseConnecting();
        NetworkDispatcher.Instance?.SubmitGetBoardCastMsgList(0, false);
    }

    public void OnGetBoardCastMsg(IReadOnlyList<BoardCastItemInfo> boardCastMsgList, bool only_notify)
    {
        // Only the first announcement is shown. An empty list is treated as if the player had
        // confirmed, which moves on to sign-in.
        if (boardCastMsgList is [var first, ..])
            (UITime.Text, UIContent.Text) = (first.Time, first.Content);
        else
            OnClickConfirmBoardcast();
    }

    public void OnClickConfirmBoardcast()
    {
        // The failure event can also call this. The check stops it from pulling the player back to
        // sign-in from a later card.
        if (broadcastPanel.Visible)
            ShowCard(loginPanel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        new SceneObject(nameof(LoadingPanel), Owner, active: false).Add(LoadingPanel);
        // This event is static and outlives the window, so OnDestroy must take the handler off
        // again.
        CommonNetwork.OnLoginSucess += OnSDKLoginSuccess;
    }

    protected override void OnFirstFrame()
    {
        // The dispatcher has to exist by the first frame; a null here would throw at the first
        // subscription.
        var dispatcher = NetworkDispatcher.Instance!;
        dispatcher.OnConnectLoginServerConfirm += OnLoginConnected;
        // No announcement will come, so its card would stay empty.
        dispatcher.OnConnectLoginServerFailed += OnClickConfirmBoardcast;
        dispatcher.OnGetGameServerList += OnGetGameServerList;
        dispatcher.OnConnectGameServerConfirm += CloseLogining;
        dispatcher.OnConnectGameServerFailed += CloseLogining;
        dispatcher.OnCreateAccount += OnCreateAccount;
        dispatcher.OnGetBoardCastMsg += OnGetBoardCastMsg;

        // Fills in the remembered account, so a returning player can sign in without typing.
        UIInputUsername.Text = AccountInfo.Option.Username;
        UIInputPassword.Text = AccountInfo.Option.Password;
        AccountInfo.AccountID = AccountInfo.TribeInstID = 0;
        MessageExtension.CloseMessage();
        // Comes after the subscriptions, so that no answer can arrive before there is a handler
        // for it.
        dispatcher.ConnectLoginServer();
    }

    protected override void OnDestroy()
    {
        CommonNetwork.OnLoginSucess -= OnSDKLoginSuccess;
        // The dispatcher may already be gone at teardown, and then there is nothing to unsubscribe
        // from. Otherwise this list must match the one in OnFirstFrame.
        if (NetworkDispatcher.Instance is { } dispatcher)
        {
            dispatcher.OnConnectLoginServerConfirm -= OnLoginConnected;
            dispatcher.OnConnectLoginServerFailed -= OnClickConfirmBoardcast;
            dispatcher.OnGetGameServerList -= OnGetGameServerList;
            dispatcher.OnConnectGameServerConfirm -= CloseLogining;
            dispatcher.OnConnectGameServerFailed -= CloseLogining;
            dispatcher.OnCreateAccount -= OnCreateAccount;
            dispatcher.OnGetBoardCastMsg -= OnGetBoardCastMsg;
        }

        base.OnDestroy();
    }

    private void ShowCard(Widget shown)
    {
        // Cards are compared by identity: the one passed in becomes visible and the other two are
        // hidden.
        foreach (var card in (Widget[])[broadcastPanel, loginPanel, CurrentGamePanel])
            card.Visible = card == shown;
    }
}
