using System.Runtime.InteropServices;

namespace Quillbake.Platform;

/// <summary>The run's one random source, seeded by the host.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Engine.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static void Shuffle<T>(List<T> items) => Source.Shuffle(CollectionsMarshal.AsSpan(items));

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
