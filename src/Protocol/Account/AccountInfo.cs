namespace Everfray.Protocol;

/// <summary>What the client knows of the signed-in account. The password and the token stay in memory.</summary>
public static partial class AccountInfo
{
    private static UserOption? option;

    static AccountInfo() => RunState.OnReset(() =>
    {
        (option, OnEnableSound, LastSeeAdTime) = (null, null, default);
        (TribeInstID, AccountID, IsAppQuit) = (0, 0, 0);
        CacheAccountInfo("", "");
        SaveTokenAndChannelID("", "", "");
        (isDelete, deleteDt, name, profession, level, power) = (0, 0, "", 0, 0, 0);
    });

    public static event Action<bool>? OnEnableSound;

    public static UserOption Option => option ??= new UserOption();

    /// <summary>The character id; 0 until the token check has been answered.</summary>
    public static int TribeInstID { get; set; }

    public static int AccountID { get; set; }

    /// <summary>The name of the sign-in or registration under way.</summary>
    public static string CacheName { get; private set; } = "";

    public static string CachePassword { get; private set; } = "";

    public static string Token { get; private set; } = "";

    public static string ChannelUid { get; private set; } = "";

    /// <summary>The id of the game server that the account used last, as decimal text.</summary>
    public static string LastGameID { get; private set; } = "";

    /// <summary>1 while the character waits for its deletion.</summary>
    public static int isDelete { get; set; }

    /// <summary>When the deletion was asked for, as an OLE automation date.</summary>
    public static double deleteDt { get; set; }

    public static string name { get; set; } = "";

    public static int profession { get; set; }

    public static int level { get; set; }

    public static long power { get; set; }

    /// <summary>1 once the player has asked for the deletion in this run.</summary>
    public static int IsAppQuit { get; set; }

    /// <summary>No advert starts before this moment of the game clock.</summary>
    public static DateTime LastSeeAdTime { get; set; }

    public static void CacheAccountInfo(string name, string pwd) => (CacheName, CachePassword) = (name, pwd);

    public static void SaveTokenAndChannelID(string token, string sdk_uid, string last_gameid) =>
        (Token, ChannelUid, LastGameID) = (token, sdk_uid, last_gameid);

    /// <summary>Remembers the pair as far as the player wants it remembered, and forgets the rest.</summary>
    public static void SaveCachedNameAndPassword()
    {
        Option.Username = Option.RememberAccount ? CacheName : "";
        Option.Password = Option.RememberPassword ? CachePassword : "";
    }
}
