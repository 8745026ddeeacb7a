namespace Everfray.App;

/// <summary>The title screen and character creation, and the connection, which stays for the rest of the run.</summary>
internal static class LoginScene
{
    public static void Build(Settings settings)
    {
        Windows.CreateCommon();
        Spawn.Object(new CommonNetwork { gameServerTypeEnum = settings.ServerType, LoginServer = settings.LoginServer });
        Windows.Create<ConnectingNotice>();
        Spawn.Object(new Login { AgeKitClientId = settings.AgeKitClientId });
        Windows.Create<UICreateTribe>();
    }
}
