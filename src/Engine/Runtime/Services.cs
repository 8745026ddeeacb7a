namespace Everfray.Engine;

/// <summary>
/// How a lower layer calls upward without naming the higher one: it declares an interface and calls
/// <c>Services.Find&lt;IBag&gt;()?.Flush()</c>. While nobody provides the interface, the call is skipped.
/// </summary>
public static class Services
{
    public static T? Find<T>() where T : class => Slot<T>.Provider;

    /// <summary>Components use <see cref="Component.Provide{T}"/>, which withdraws the service with the component.</summary>
    public static void Provide<T>(T provider) where T : class => Slot<T>.Provider = provider;

    public static void Withdraw<T>(T provider) where T : class
    {
        if (ReferenceEquals(Slot<T>.Provider, provider))
            Slot<T>.Provider = null;
    }

    private static class Slot<T> where T : class
    {
        public static T? Provider;

        static Slot() => RunState.OnReset(() => Provider = null);
    }
}
