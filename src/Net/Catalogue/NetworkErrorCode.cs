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

    InvalidAccountName = 0x65000004,
    InvalidPassword = 0x65000005,
    InvalidToken = 0x65000006,

    /// <summary>The account name is taken.</summary>
    用户名已存在 = 0x65000007,

    LoginServerFailure = 0x65000008,
    CharacterNameTaken = 688,
    InvalidCharacterName = 6004,
    RequestRefused = 888,
}
