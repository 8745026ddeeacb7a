using System.Buffers.Binary;

namespace Everfray.Core;

/// <summary>The source of every draw that the game's rules make. Each thread has its own, so runs can be replayed.</summary>
public static class RandomHelper
{
    private static readonly int[] RateLimits = [4000, 5000, 6000, 6800, 7600, 8000, 8400, 8800, 9800];

    [ThreadStatic]
    private static Random? source;

    private static Random Source => source ??= new Random(Guid.NewGuid().GetHashCode());

    /// <summary>Restarts this thread's draws from a seed.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Draws from <paramref name="random"/> on this thread until the scope is disposed.</summary>
    public static Scope Use(Random random)
    {
        var scope = new Scope(source);
        source = random;
        return scope;
    }

    /// <summary>Uniform from <paramref name="lower"/> up to, but without, <paramref name="upper"/>.</summary>
    public static int RandomNumber(int lower, int upper) => Source.Next(lower, upper);

    /// <summary>Uniform in [0, 1).</summary>
    public static float RandomFloat() => Source.NextSingle();

    public static long RandInt64()
    {
        Span<byte> byte8 = stackalloc byte[sizeof(long)];
        Source.NextBytes(byte8);
        return BinaryPrimitives.ReadInt64LittleEndian(byte8);
    }

    public static ulong RandUInt64() => unchecked((ulong)RandInt64());

    /// <summary>1 to 10, with 1 the likeliest by far.</summary>
    public static int RandomRate()
    {
        int roll = RandomNumber(1, 10000);
        return 1 + RateLimits.Count(limit => roll >= limit);
    }

    /// <summary>Puts the earlier source back.</summary>
    public readonly struct Scope(Random? previous) : IDisposable
    {
        public void Dispose() => source = previous;
    }
}
