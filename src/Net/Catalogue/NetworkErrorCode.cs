namespace Everfray.Net;

/// <summary>
/// The header results of a refused request that the client has a text for. The login server's share their numbers with
/// its message ids and have nothing to do with them.
/// </summary>
public enum NetworkErrorCode : uint
{
    /// <summary>No account has this name.</summary>
    用户名不存在 = 0x65000001,

    /// <summary>Wrong password.</summary>
    密码不正确 = 0x65000002,

    /// <summary>Unknown device identifier.</summary>
    识别码不存在 = 0x65000003,

    /// <summary>The account name or the password is too short or too long.</summary>
    InvalidCredentials = 0x65000004,

    InvalidCharacterName = 0x65000005,

    /// <summary>The account has a character already.</summary>
    CharacterExists = 0x65000006,

    /// <summary>The account name is taken.</summary>
    用户名已存在 = 0x65000007,

    CharacterNameTaken = 0x65000008,

    /// <summary>The token is unknown or has expired, or the connection has not shown one yet.</summary>
    NotSignedIn = 688,

    RequestFailed = 6004,

    /// <summary>The server could not store the outcome, and changed nothing.</summary>
    SaveFailed = 888,
}
