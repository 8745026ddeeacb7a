/*
 * Signs in to the login server, creates and renames accounts, and binds or switches SDK accounts.
 * Requests write their fields in a fixed order, and some handlers read them back from the request
 * packet because the answer isn't read for them. Name and password are only cached when a sign-in
 * is sent, and are saved once its answer arrives. Other outcomes are passed on through the events.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>An account was made: its name, its password, and whether it is a guest account.</summary>
    public event Action<string, string, bool>? OnCreateAccount;

    /// <summary>The outcome of an account switch, and whether it asked for the local account.</summary>
    public event Action<bool, bool>? OnChangeAccountBySDK;

    /// <summary>The token and the id of the game server last used.</summary>
    public event Action<string, string>? OnValidSDKUid;

    public void SubmitValidateNameAndPassword(string username, string password)
    {
        // Without login connection info nothing is sent and nothing is cached.
        if (m_login_connect_info is null)
            return;
        // The two texts are written first, then the number 1.
        RequestLogin(NetProtocol.EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, TextFields(username, password) + Fields(1));
        // Cached only; OnParseValidateNameAndPassword saves the pair when the server answers.
        AccountInfo.CacheAccountInfo(username, password);
    }

    private void OnParseValidateNameAndPassword(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        string token = pkt.ReadString();
        // Parsing the server list also gives the id of the server last used, which is saved as
        // text with the token.
        uint recentServer = ParseGameServerList(pkt);
        AccountInfo.SaveTokenAndChannelID(token, "", $"{recentServer}");
        AccountInfo.SaveCachedNameAndPassword();
        // Raised last, so that listeners find the token and the credentials already saved.
        CommonNetwork.RaiseLoginSucess(token);
    }

    public void SubmitCreateAccount(string username, string password, string deviceid) =>
        RequestLogin(NetProtocol.EVENT_MLS_CREATE_ACCOUNT, TextFields(username, password, deviceid));

    private void OnParseCreateAccount(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadNewAccount(pkt, random: false);

    public void SubmitCreateRandomAccount(string deviceid) =>
        RequestLogin(NetProtocol.EVENT_MLS_CREATE_RANDOM_ACCOUNT, TextFields(deviceid));

    private void OnParseCreateRandomAccount(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadNewAccount(pkt, random: true);

    /// <summary>
    /// Arguments are evaluated left to right, so the name is read before the password. With no
    /// subscriber neither is read.
    /// </summary>
    private void ReadNewAccount(KtNwkPacket pkt, bool random) =>
        OnCreateAccount?.Invoke(pkt.ReadString(), pkt.ReadString(), random);

    public void SubmitUpdateNameAndPassword(string username, string password, string identifier) =>
        RequestLogin(NetProtocol.EVENT_MLS_UPDATE_NAME_AND_PASSWOR, TextFields(username, password, identifier));

    private static void OnParseUpdateNameAndPassword(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Takes the new name and password from the request, whose first two texts they are; the
        // identifier after them is left unread.
        AccountInfo.CacheAccountInfo(pkt_rq.ReadString(), pkt_rq.ReadString());
        AccountInfo.SaveCachedNameAndPassword();
    }

    public void SubmitValidateSDKUID(string usesdk, string uid, string deviceId) =>
        RequestLogin(NetProtocol.EVENT_MLS_VALIDATE_SDKNAME_AND_SDKUID, TextFields(usesdk, uid, deviceId));

    /// <summary>Not registered: this client signs in by name and password only.</summary>
    public void OnParseValidSDKUid(KtNwkPacket pkt) => OnValidSDKUid?.Invoke(pkt.ReadString(), pkt.ReadString());

    public void SubmitGetVersionEntites(uint ver) => RequestLogin(NetProtocol.GetVersionEntites, pkt => pkt.Write(ver));

    /// <summary>
    /// The current token goes first, ahead of the SDK's own fields.
    /// </summary>
    public void SubmitBindDeviceWithUid(string sdkName, string sdkUid, string deviceId) =>
        RequestLogin(NetProtocol.EVENT_MLS_BIND_DEVICE_WITH_UID, TextFields(AccountInfo.Token, sdkName, sdkUid, deviceId));

    public void SubmitChangeAccountBySDK(string sdkName, string sdkUid, string deviceId, bool use_local) =>
        RequestLogin(NetProtocol.EVENT_MLS_CHANGE_SDK_ACCOUNT, pkt =>
        {
            // OnParseChangeAccountBySDK reads these fields back by position, so a change in their
            // number or order must be made there too.
            pkt.Write(AccountInfo.Token);
            pkt.Write(sdkName);
            pkt.Write(sdkUid);
            pkt.Write(deviceId);
            pkt.Write(use_local);
        });

    private void OnParseChangeAccountBySDK(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Token, SDK name, SDK uid and device id stand before use_local in the request and must be
        // read past to reach it.
        const int textsBeforeFlag = 4;
        for (int i = 0; i < textsBeforeFlag; i++)
            pkt_rq.ReadString();
        // The first flag is the server's outcome, the second the use_local that was sent.
        OnChangeAccountBySDK?.Invoke(pkt.ReadBoolean(), pkt_rq.ReadBoolean());
    }
}
