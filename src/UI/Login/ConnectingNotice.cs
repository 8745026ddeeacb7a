namespace Everfray.UI;

/// <summary>Tells the player that the connection is being restored. Like the connection, it outlasts the scenes.</summary>
public sealed class ConnectingNotice : Window<ConnectingNotice>, IConnectingNotice
{
    public ConnectingNotice()
        : base("login/reconnecting", UiLayer.Overlay)
    {
        _IsPersistent = true;
        Provide<IConnectingNotice>(this);
    }

    public void SetVisible(bool visible) => Owner.SetActive(visible);
}
