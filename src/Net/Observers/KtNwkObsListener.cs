namespace Everfray.Net;

/// <summary>Told when a listener cannot open its port.</summary>
public class KtNwkObsListener
{
    public KtNwkListener? Handle { get; set; }

    public virtual bool OnListenFailed() => true;
}
