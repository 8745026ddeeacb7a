namespace Everfray.Net;

/// <summary>Where to listen and as whom. Port 0 takes a free one.</summary>
public sealed record KtNwkListenerDesc(string m_IP, int m_Port, bool m_IsEncrypt, uint m_LocalType, uint m_LocalID);
