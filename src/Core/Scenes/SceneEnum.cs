namespace Everfray.Core;

/// <summary>The scenes' names, and the ids of those that are loaded by id.</summary>
public static class SceneEnum
{
    public const string First = "0.Scene-First";
    public const string Login = "Login";
    public const string DeleteAccount = "DeleteAccount";

    private static readonly string[] SceneKey = ["3.Scene-Dev", "1.Scene-Init", "2.Scene-Loading", "4.Scene-Empty"];

    public enum SceneId
    {
        /// <summary>The game itself.</summary>
        Scene_Dev,
        Scene_Init,
        Scene_Loading,
        Scene_Empty,
    }

    public static string GetKey(SceneId id) => SceneKey[(int)id];
}
