namespace Everfray.UI;

/// <summary>Tells the player that the connection is being restored. Like the connection, it outlasts the scenes.</summary>
public sealed class ConnectingNotice : Window<ConnectingNotice>, IConnectingNotice
{
    public ConnectingNotice()
        : base("login/reconnecting", UiLayer.Overlay) => _IsPersistent = true;

    public void SetVisible(bool visible) => Owner.SetActive(visible);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A second visit to the title brings a copy, which must not take the first one's place.
        if (IsInstance)
            Provide<IConnectingNotice>(this);
    }
}
