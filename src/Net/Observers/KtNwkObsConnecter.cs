namespace Everfray.Net;

/// <summary>Told once when a connect has failed for good, a failed handshake included.</summary>
public class KtNwkObsConnecter
{
    public KtNwkConnecter? Handle { get; set; }

    public virtual bool OnConnectFailed() => true;
}
