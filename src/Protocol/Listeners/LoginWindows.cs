namespace Everfray.Protocol;

/// <summary>The sign-in scene.</summary>
public interface ILoginScene
{
    /// <summary>Runs the age check that leads to the sign-in.</summary>
    void CheckID(string userName);

    /// <summary>Redraws the rows of the server list.</summary>
    void Flush();

    void SetLoadingPanelVisible(bool visible);
}

/// <summary>The character-creation window.</summary>
public interface ICreateTribeWindow
{
    void OpenPanel();
}

/// <summary>The fatal pop-up, whose one button quits the game.</summary>
public interface IErrorInfoWindow
{
    void OpenPanel(string message);
}

/// <summary>The small notice that shows while the game server is being reconnected.</summary>
public interface IConnectingNotice
{
    void SetVisible(bool visible);
}
