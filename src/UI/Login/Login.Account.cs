/*
 * Takes the player from typed credentials to the server card. A login click checks the fields,
 * then passes through the age check, and only an approved answer caches the credentials and calls
 * LoginAccount. Success comes back as an event to OnSDKLoginSuccess, which turns to the server
 * card. Registration goes straight to CommonNetwork, without the age check.
 */
namespace Everfray.UI;

// The sign-in card.
public sealed partial class Login
{
    private const int EmptyInputText = 409;

    private readonly Widget loginPanel;
    private readonly TextInput UIInputUsername;
    private readonly TextInput UIInputPassword;
    private readonly Button m_login_btn;

    /// <summary>How the deployment is known to the age-verification service.</summary>
    public required string AgeKitClientId { get; init; }

    /// <summary>
    /// Read afresh from the field at each use and trimmed, so a name of spaces alone counts as
    /// empty.
    /// </summary>
    private string m_cur_username => UIInputUsername.Text.Trim();

    private string m_cur_password => UIInputPassword.Text.Trim();

    public void OnClickLogin()
    {
        if (CheckInputs())
            CheckID(m_cur_username);
    }

    public void OnClickRegister()
    {
        if (CacheInputs())
            CommonNetwork.Instance?.RegNewAccount(false);
    }

    public void OnClickAutoNameReg() => CommonNetwork.Instance?.RegNewAccount(true);

    /// <summary>The age check, which comes before every sign-in.</summary>
    public void CheckID(string userName)
    {
        var options = new AgeKit.Options(AgeKitClientId, LimitsPlayTime: true, LimitsPayments: true, OffersAccountSwitch: false);
        AgeKit.Init(options, code => OnAgeChecked(code, userName), DebugLog.Log);

        // The kit does not call back for a player whom it has approved before, as after a mistyped password.
        if (AgeKit.AgeLimit == AgeKit.NoUser)
            AgeKit.StartVerification(userName);
        else
            OnAgeChecked(AgeKit.Approved, userName);
    }

    /// <summary>
    /// Only a random account is copied into the fields and cached here; for a typed one
    /// OnClickRegister has already done so.
    /// </summary>
    public void OnCreateAccount(string username, string password, bool random)
    {
        if (!random)
            return;
        (UIInputUsername.Text, UIInputPassword.Text) = (username, password);
        AccountInfo.CacheAccountInfo(username, password);
    }

    public void OnSDKLoginSuccess(string token)
    {
        CloseLogining();
        ShowCard(CurrentGamePanel);
    }

    /// <summary>
    /// Ends the waiting state. It also serves the server card: OnClickEnterGame disables the
    /// button, and the confirmed and failed events of the game server both lead here.
    /// </summary>
    public void CloseLogining()
    {
        m_login_btn.Enabled = true;
        CommonNetwork.Instance?.CloseConnecting();
    }

    private void WireSignIn()
    {
        Wire(OnClickLogin, "sign-in/登录按钮");
        Wire(OnClickRegister, "sign-in/注册按钮");
        Wire(OnClickAutoNameReg, "sign-in/快速注册按钮");
        UIInputUsername.Submitted += () => Screen.Focus = UIInputPassword;
        // Enter in the password field acts as a login click, while Enter in the name field only
        // moves the focus on.
        UIInputPassword.Submitted += OnClickLogin;
    }

    private void OnAgeChecked(int code, string userName)
    {
        switch (code)
        {
            // An abandoned check starts over for the same name, so the player cannot pass by
            // closing it.
            case AgeKit.Abandoned:
                AgeKit.StartVerification(userName);
                break;
            case AgeKit.Approved:
                AgeKit.EnterGame();
                // The fields are checked again because the answer may arrive later, after the
                // player has emptied them.
                if (CacheInputs())
                    CommonNetwork.Instance?.LoginAccount();
                break;
            default:
                DebugLog.Log($"The age check answered {code}.");
                break;
        }
    }

    /// <summary>
    /// Shows the message itself when a field is empty, so callers need only stop.
    /// </summary>
    private bool CheckInputs()
    {
        bool areFilled = m_cur_username.Length > 0 && m_cur_password.Length > 0;
        if (!areFilled)
            MessageExtension.DisplayMessage(Texts.Get(EmptyInputText));
        return areFilled;
    }

    private bool CacheInputs()
    {
        if (!CheckInputs())
            return false;
        AccountInfo.CacheAccountInfo(m_cur_username, m_cur_password);
        return true;
    }
}
