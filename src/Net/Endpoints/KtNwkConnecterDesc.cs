using System.Net;

namespace Everfray.Net;

/// <summary>Where to connect to and as whom. <paramref name="m_IP"/> is parsed when there is no parsed address.</summary>
public sealed record KtNwkConnecterDesc(
    IPAddress? m_IPAddress,
    string m_IP,
    int m_Port,
    bool m_IsEncrypt,
    uint m_LocalType,
    uint m_LocalID,
    uint m_RemoteType,
    uint m_RemoteID);
