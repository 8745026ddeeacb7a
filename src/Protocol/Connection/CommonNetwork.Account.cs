namespace Everfray.Protocol;

public sealed partial class CommonNetwork
{
    private ConnAction m_cur_connaction;
    private bool m_reg_random;

    /// <summary>What to do once the login server is up.</summary>
    private enum ConnAction
    {
        None,
        Login,
        Reg,
    }

    /// <summary>Signs in with the cached name and password, connecting first if need be.</summary>
    public void LoginAccount()
    {
        if (BeginAction(ConnAction.Login))
            dispatcher?.SubmitValidateNameAndPassword(AccountInfo.CacheName, AccountInfo.CachePassword);
    }

    /// <summary>Registers the cached name and password, or a guest account when <paramref name="random"/> is set.</summary>
    public void RegNewAccount(bool random)
    {
        if (random && AccountInfo.Option is { Username.Length: > 0, Password.Length: > 0 })
        {
            ProtocolText.Toast(ProtocolText.AlreadyRegistered);
            return;
        }

        m_reg_random = random;
        if (!BeginAction(ConnAction.Reg))
            return;
        if (random)
            dispatcher?.SubmitCreateRandomAccount(DeviceUniqueIdentifier);
        else
            dispatcher?.SubmitCreateAccount(AccountInfo.CacheName, AccountInfo.CachePassword, DeviceUniqueIdentifier);
    }

    /// <summary>Ties this device's account to the identity that an outside sign-in kit has vouched for.</summary>
    public void OnCheckAccountBySDK(string sdkName, string sdkUid) =>
        dispatcher?.SubmitBindDeviceWithUid(sdkName, sdkUid, DeviceUniqueIdentifier);

    /// <summary>The player's choice between this device's account and the one that the outside identity has.</summary>
    public void OnAccountSwitchConfirmDlg(string sdkName, string sdkUid, bool use_local) =>
        dispatcher?.SubmitChangeAccountBySDK(sdkName, sdkUid, DeviceUniqueIdentifier, use_local);

    private static void OnCreateAccount(string username, string password, bool random)
    {
        if (random)
            AccountInfo.CacheAccountInfo(username, password);
        else
            Services.Find<ILoginScene>()?.CheckID(username);
    }

    /// <summary>True when the request can go out now. Otherwise the action waits, unless another one does already.</summary>
    private bool BeginAction(ConnAction action)
    {
        if (CurConnectState == ConnectState.ConnectToLogin)
        {
            m_cur_connaction = action;
            return true;
        }

        if (m_cur_connaction == ConnAction.None)
        {
            m_cur_connaction = action;
            dispatcher?.ConnectLoginServer();
        }

        return false;
    }

    private void OnLoginConnected()
    {
        BeginSession(ConnectState.ConnectToLogin);
        if (m_cur_connaction == ConnAction.Reg)
            RegNewAccount(m_reg_random);
        else if (m_cur_connaction == ConnAction.Login)
            LoginAccount();
    }

    private void OnLoginConnectFailed()
    {
        // Without a word, the button that the player pressed would seem dead.
        if (m_cur_connaction != ConnAction.None)
            ProtocolText.Toast(ProtocolText.LoginServerUnreachable);
        OnDisconnectLoginServerConfirm();
    }

    private void OnDisconnectLoginServerConfirm()
    {
        if (CurConnectState == ConnectState.ConnectToLogin)
            CurConnectState = ConnectState.Prepare;
        m_cur_connaction = ConnAction.None;
    }
}
