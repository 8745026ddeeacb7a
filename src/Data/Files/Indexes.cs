namespace Everfray.Data;

/// <summary>Building the tables' maps.</summary>
internal static class Indexes
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    /// <summary>Adds an entry read from a cell in which a key may stand only once.</summary>
    public static void AddOnce<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull
    {
        if (!map.TryAdd(key, value))
            throw new FormatException($"{key} is listed twice.");
    }
}
