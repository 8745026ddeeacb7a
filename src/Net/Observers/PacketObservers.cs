namespace Everfray.Net;

/// <summary>Handles the one-way messages it is registered for.</summary>
public class KtMsgObserver
{
    public virtual void OnSubmit(KtNwkPacket packet) { }
}

/// <summary>Handles the requests it is registered for.</summary>
public class KtRequestObserver
{
    public virtual void OnSubmit(KtNwkPacket packet) { }
}

/// <summary>Handles the answers it is registered for.</summary>
public class KtAckObserver
{
    public virtual void OnSubmit(KtNwkPacket request, KtNwkPacket ack, KtToken? token) { }
}

/// <summary>A sender's own object, kept with a request and handed back with the answer.</summary>
public class KtToken
{
    public virtual uint GetTokenType() => 0;
}
