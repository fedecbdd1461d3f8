using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quillbake.Platform.Scene;

/// <summary>
/// Has the runtime compile, on a thread of its own as a run starts, the sine and cosine that the framework's turning of a node
/// by three angles works out on vectors. The precompiled turning takes the processor's narrow vectors; once the runtime has
/// compiled it afresh for a processor with wide ones, as it does with code that runs often, it asks for ten methods that
/// nothing precompiled, and the first node to turn after that, a walking figure in the restaurant, compiled them in the middle
/// of a frame: 7 to 13 ms of the game's own work, on the drawing thread or a stage's painter.
/// </summary>
internal static class TurnPrimer
{
    private static int isStarted;

    /// <summary>Starts the compiling once a process; it takes a few milliseconds of another core.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 0)
        {
            new Thread(Turn) { IsBackground = true, Name = "turn primer" }.Start();
        }
    }

    /// <summary>
    /// Compiled at once for this processor rather than taken precompiled, so that it asks for the same wide methods as the
    /// turning compiled afresh: small angles take one way through them, and a vector with a large angle in it another.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private static void Turn()
    {
        // Angles that the compiler cannot know, so that it works nothing out ahead.
        var angle = 1f / Environment.ProcessorCount;
        _ = Vector128.SinCos(Vector128.Create(angle));
        _ = Vector128.SinCos(Vector128.Create(angle, 30 * angle, 1e6f * angle, 0));
    }
}
