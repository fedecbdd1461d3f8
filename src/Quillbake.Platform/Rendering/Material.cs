using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A shader with values for its properties. Properties that the shader lacks are kept and have no effect.</summary>
public sealed class Material(Shader shader)
{
    private const string BoundsProperty = "bounds";

    private readonly Dictionary<string, float[]> numbers = [];
    private readonly Dictionary<string, Texture> textures = [];
    private SKColorFilter? colorFilter;
    private SKShader? painter;
    private (SKImage Image, SKRect Region, Rect Bounds) paintedFor;

    public string Name { get; set; } = shader.Name;

    public Shader Shader
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = shader;

    /// <summary>The graphic that this material was first given to; any other gets a copy.</summary>
    internal WeakReference<object>? Owner { get; set; }

    /// <summary>Rises whenever the shader or a property changes.</summary>
    internal int Version { get; private set; }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name };
        foreach (var (name, value) in numbers)
        {
            copy.SetNumbers(name, value);
        }

        foreach (var (name, texture) in textures)
        {
            copy.SetTexture(name, texture);
        }

        return copy;
    }

    /// <summary>Sets a <c>uniform float</c>.</summary>
    public void SetFloat(string name, float value) => SetNumbers(name, [value]);

    /// <summary>Sets a <c>uniform float4</c>.</summary>
    public void SetVector(string name, Vector4 value) => SetNumbers(name, [value.X, value.Y, value.Z, value.W]);

    /// <summary>Sets a <c>uniform float4</c> to an unpremultiplied colour.</summary>
    public void SetColor(string name, Color value) => SetNumbers(name, [value.R, value.G, value.B, value.A]);

    /// <summary>Sets a <c>uniform shader</c>; without a texture it reads the image's own picture.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        textures.Remove(name);
        if (texture is not null)
        {
            textures[name] = texture;
        }

        Invalidate();
    }

    public float GetFloat(string name) => numbers.TryGetValue(name, out var value) ? value[0] : 0;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>The filter of a shader that recolours, else nothing.</summary>
    internal SKColorFilter? GetColorFilter()
    {
        if (colorFilter is null && Shader.Recolors)
        {
            using var uniforms = CreateUniforms();
            colorFilter = Shader.Effect.ToColorFilter(uniforms);
        }

        return colorFilter;
    }

    /// <summary>The shader that paints <paramref name="bounds"/>, given the graphic's own picture.</summary>
    internal SKShader GetPainter(Texture own, SKRect region, Rect bounds)
    {
        var wanted = (Image: own.Borrow(), region, bounds);
        if (painter is not null && paintedFor == wanted)
        {
            return painter;
        }

        SetNumbers(BoundsProperty, [bounds.X, bounds.Y, bounds.Width, bounds.Height]);
        using var uniforms = CreateUniforms();
        using var children = new SKRuntimeEffectChildren(Shader.Effect);
        var samplers = new List<SKShader>();
        foreach (var name in Shader.Effect.Children)
        {
            samplers.Add(GetTexture(name) is { } texture
                ? CreateSampler(texture.Image, SKRect.Create(texture.Width, texture.Height))
                : CreateSampler(wanted.Image, region));
            children[name] = samplers[^1];
        }

        painter?.Dispose();
        painter = Shader.Effect.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.X, bounds.Y));
        paintedFor = wanted;
        samplers.ForEach(sampler => sampler.Dispose());
        return painter;
    }

    /// <summary>Lays a region of a picture over the unit square, the right way up.</summary>
    private static SKShader CreateSampler(SKImage image, SKRect region) => image.ToShader(
        SKShaderTileMode.Clamp,
        SKShaderTileMode.Clamp,
        new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScaleTranslation(1 / region.Width, -1 / region.Height, -region.Left / region.Width, region.Bottom / region.Height));

    private void SetNumbers(string name, ReadOnlySpan<float> value)
    {
        if (!numbers.TryGetValue(name, out var stored) || !value.SequenceEqual(stored))
        {
            numbers[name] = value.ToArray();
            Invalidate();
        }
    }

    private SKRuntimeEffectUniforms CreateUniforms()
    {
        var uniforms = new SKRuntimeEffectUniforms(Shader.Effect);
        foreach (var (name, value) in numbers)
        {
            if (uniforms.Contains(name))
            {
                uniforms[name] = value.Length == 1 ? value[0] : (SKRuntimeEffectUniform)value;
            }
        }

        return uniforms;
    }

    private void Invalidate()
    {
        painter?.Dispose();
        colorFilter?.Dispose();
        painter = null;
        colorFilter = null;
        Version++;
    }
}
