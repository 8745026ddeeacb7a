/*
 * Wraps an address as text, without parsing it. The operators go by the text while Equals and
 * GetHashCode go by the object, so two instances with the same text are == and yet make two keys
 * in a dictionary.
 */
using System.Runtime.CompilerServices;

namespace Everfray.Net;

/// <summary>The text of an address. The operators compare texts, while <see cref="Equals"/> keeps identity.</summary>
public sealed class KtNwkAddressIP(string ip)
{
    internal static readonly KtNwkAddressIP Loopback = new();

    public KtNwkAddressIP() : this("127.0.0.1") { }

    public KtNwkAddressIP(KtNwkAddressIP other) : this(other.IP) { }

    public string IP { get; } = ip;

    /// <summary>
    /// Null operands do not throw, and two nulls are equal.
    /// </summary>
    public static bool operator ==(KtNwkAddressIP? left, KtNwkAddressIP? right) => left?.IP == right?.IP;

    public static bool operator !=(KtNwkAddressIP? left, KtNwkAddressIP? right) => !(left == right);

    public string GetIP() => IP;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => IP;
}
