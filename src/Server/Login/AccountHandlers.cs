/*
 * Serves the account requests of the login server. Create and CreateGuest only store an account
 * and send its name and password back; the client still has to sign in with them. SignIn checks
 * the pair, replies with a new token and the server list, and ties the account to the session.
 * ChangeCredentials relies on that tie, and shares its checks on a new name and password with
 * Create.
 */
using System.Security.Cryptography;

namespace Everfray.Server;

/// <summary>Registering and signing in.</summary>
internal static class AccountHandlers
{
    private const int LongestName = 32;
    private const int LongestPassword = 64;
    private const int GuestDigits = 6;
    private const int GuestPasswordLength = 14;

    /// <summary>Without the look-alikes, since a guest may have to copy the password from the screen.</summary>
    private const string GuestPasswordLetters = "abcdefghjkmnpqrstuvwxyz23456789";

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.EVENT_MLS_CREATE_ACCOUNT, Create, access: Access.Anyone);
        routes.Add(NetProtocol.EVENT_MLS_CREATE_RANDOM_ACCOUNT, CreateGuest, access: Access.Anyone);
        routes.Add(NetProtocol.EVENT_MLS_VALIDATE_NAME_AND_PASSWORD, SignIn, access: Access.Anyone);
        routes.Add(NetProtocol.EVENT_MLS_UPDATE_NAME_AND_PASSWOR, ChangeCredentials, access: Access.Account);
        routes.AddPassive(NetProtocol.EVENT_MLS_VALIDATE_SDKNAME_AND_SDKUID, RefuseOutsideIdentity, Access.Anyone);
        routes.AddPassive(NetProtocol.EVENT_MLS_BIND_DEVICE_WITH_UID, RefuseOutsideIdentity, Access.Anyone);
        routes.AddPassive(NetProtocol.EVENT_MLS_CHANGE_SDK_ACCOUNT, RefuseOutsideIdentity, Access.Anyone);
    }

    private static void Create(Call call)
    {
        var (name, password) = ReadNewCredentials(call, owner: null);
        call.Realm.Accounts.Create(name, password);
        call.Reply.Text(name).Text(password);
    }

    private static void CreateGuest(Call call)
    {
        string name;
        do
        {
            // Six digits give a million names, so a draw can hit a taken one and is repeated until
            // the name is free.
            name = "guest" + RandomNumberGenerator.GetString("0123456789", GuestDigits);
        }
        while (call.Realm.Accounts.FindByName(name) is not null);

        string password = RandomNumberGenerator.GetString(GuestPasswordLetters, GuestPasswordLength);
        call.Realm.Accounts.Create(name, password);
        call.Reply.Text(name).Text(password);
    }

    private static void SignIn(Call call)
    {
        var accounts = call.Realm.Accounts;
        int account = accounts.FindByName(call.ReadText()) ?? throw new Refusal(NetworkErrorCode.用户名不存在);
        Refusal.Unless(accounts.HasPassword(account, call.ReadText()), NetworkErrorCode.密码不正确);
        // The token goes into the reply first, and WriteList appends the server list behind it.
        ServerListHandlers.WriteList(call, call.Reply.Text(accounts.IssueToken(account)), account);
        // Both checks throw before this point, so a failed sign-in leaves the session's account as
        // it was.
        call.Afterwards(() => call.Session.Account = account);
    }

    /// <summary>
    /// The device identifier in the request is no secret, so the account is the one this connection signed in to.
    /// </summary>
    private static void ChangeCredentials(Call call)
    {
        var (name, password) = ReadNewCredentials(call, call.Session.Account);
        // The value is present because the route is registered with Access.Account; under
        // Access.Anyone a connection without an account would throw here.
        call.Realm.Accounts.ChangeCredentials(call.Session.Account!.Value, name, password);
    }

    /// <summary>There is no outside service here that could vouch for an identity, so none is known.</summary>
    private static void RefuseOutsideIdentity(Call call) => throw new Refusal(NetworkErrorCode.识别码不存在);

    private static (string Name, string Password) ReadNewCredentials(Call call, int? owner)
    {
        var (name, password) = (call.ReadText(), call.ReadText());
        bool isFitName = name.Length is > 0 and <= LongestName && name == name.Trim() && !name.Any(char.IsControl);
        Refusal.Unless(isFitName && password.Length is > 0 and <= LongestPassword, NetworkErrorCode.InvalidCredentials);
        // With a null owner any holder of the name is a conflict. Account 7 may keep its own name
        // and change just the password, but is refused a name held by account 8.
        Refusal.Unless(call.Realm.Accounts.FindByName(name) is not { } holder || holder == owner, NetworkErrorCode.用户名已存在);
        return (name, password);
    }
}
