using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A compiled SkSL program, whose uniforms are the properties of a <see cref="Material"/>.</summary>
/// <remarks>
/// <para><c>half4 main(half4 color)</c> recolours whatever the graphic draws, sliced images and text included.</para>
/// <para>
/// <c>half4 main(float2 uv)</c> paints an image's rectangle; uv runs from (0, 0) at its bottom left to (1, 1). Each
/// <c>uniform shader</c> is a texture read by <c>eval(uv)</c>, and is the image's own picture until one is set.
/// A <c>uniform float4 bounds</c> receives the rectangle (x, y, width, height) in the node's units.
/// </para>
/// <para>Colours read and returned are premultiplied. The graphic's own colour multiplies the result.</para>
/// </remarks>
public sealed class Shader
{
    /// <summary>The rehearsal takes only the first shaders made; where none runs, these are all that the queue keeps.</summary>
    private const int MostAwaitingRehearsal = 32;

    private static readonly ConcurrentQueue<Shader> Made = [];
    private static Shader? grey;

    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public Shader(string name, string source)
    {
        Name = name;
        var painting = SKRuntimeEffect.CreateShader(source, out var errors);
        Recolors = painting is null;
        Effect = painting
            ?? SKRuntimeEffect.CreateColorFilter(source, out _)
            ?? throw new InvalidDataException($"The shader '{name}' does not compile: {errors.Trim()}");
        if (Made.Count < MostAwaitingRehearsal)
        {
            Made.Enqueue(this);
        }
    }

    /// <summary>Drains the colour from a picture.</summary>
    /// <remarks>Made on first use.</remarks>
    public static Shader Grey => LazyInitializer.EnsureInitialized(ref grey, () => new Shader(
        "UI/DefaultGrey",
        "half4 main(half4 color) { return half4(half3(dot(color.rgb, half3(0.299, 0.587, 0.114))), color.a); }"));

    public string Name { get; }

    internal SKRuntimeEffect Effect { get; }

    /// <summary>Whether the program maps colours to colours rather than points to colours.</summary>
    internal bool Recolors { get; }

    /// <summary>Hands out each shader made so far once, for a rehearsal of its drawing.</summary>
    internal static bool TryTakeMade([NotNullWhen(true)] out Shader? shader) => Made.TryDequeue(out shader);
}
