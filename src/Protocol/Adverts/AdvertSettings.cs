namespace Everfray.Protocol;

/// <summary>How the deployment is known to the advertising service.</summary>
public sealed record AdvertSettings(string AppId, string AppKey, string PlacementId);
