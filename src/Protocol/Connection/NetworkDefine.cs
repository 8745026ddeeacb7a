namespace Everfray.Protocol;

/// <summary>The texts of the result codes with which the servers refuse a request.</summary>
public static class NetworkDefine
{
    private static readonly (NetworkErrorCode Code, int Text)[] ErrorTexts =
    [
        (NetworkErrorCode.用户名不存在, 532),
        (NetworkErrorCode.密码不正确, 533),
        (NetworkErrorCode.识别码不存在, 534),
        (NetworkErrorCode.InvalidCredentials, 538),
        (NetworkErrorCode.InvalidCharacterName, 539),
        (NetworkErrorCode.CharacterExists, 540),
        (NetworkErrorCode.用户名已存在, 531),
        (NetworkErrorCode.CharacterNameTaken, 541),
        (NetworkErrorCode.NotSignedIn, 370),
        (NetworkErrorCode.RequestFailed, 371),
        (NetworkErrorCode.SaveFailed, 372),
    ];

    static NetworkDefine() => RunState.OnReset(ErrorStrings.Clear);

    public static Dictionary<int, string> ErrorStrings { get; } = [];

    /// <summary>Fills the table in the current language; call it once the texts are loaded.</summary>
    public static void Init()
    {
        foreach (var (code, text) in ErrorTexts)
            ErrorStrings[(int)code] = Texts.Get(text);
    }

    public static string GetErrorString(int id) => ErrorStrings.GetValueOrDefault(id, "ErrorCode Not Found!");
}
