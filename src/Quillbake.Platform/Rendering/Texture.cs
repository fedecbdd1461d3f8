using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A picture made of pixels. One read from a file is decoded when it is first needed.</summary>
public class Texture
{
    private const int BytesPerPixel = 4;

    private static Texture? white;
    private readonly Lazy<SKImage> image;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
        : this(width, height, () => Paint(width, height, _ => { }))
    {
    }

    internal Texture(SKImage image)
        : this(image.Width, image.Height, () => image)
    {
    }

    private Texture(int width, int height, Func<SKImage> createImage)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        image = new Lazy<SKImage>(createImage);
    }

    /// <summary>One opaque white pixel.</summary>
    public static Texture White => white ??= FromPixels(1, 1, [255, 255, 255, 255]);

    public string Name { get; set; } = "";

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pixels per design unit; art is kept denser than 1 to stay sharp in a large window.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The size in design units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / Density;

    internal virtual SKImage Image => image.Value;

    /// <summary>Rises whenever the picture changes.</summary>
    internal int Version { get; private protected set; }

    /// <summary>How the pixels are filtered when they are drawn.</summary>
    internal virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Wraps the bytes of a PNG, JPEG or WebP file; gives nothing when they are not a picture.</summary>
    public static Texture? FromEncoded(byte[] bytes, string name = "", float density = 1)
    {
        var info = bytes.Length == 0 ? SKImageInfo.Empty : SKBitmap.DecodeBounds(bytes);
        return info.IsEmpty ? null : new Texture(info.Width, info.Height, () => Decode(bytes, info)) { Name = name, Density = density };
    }

    /// <summary>Copies rows of unpremultiplied red, green, blue and alpha bytes, top row first.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * BytesPerPixel);
        using var straight = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
        return new Texture(Paint(width, height, canvas => canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default)));
    }

    /// <summary>Decodes the picture now, on the calling thread, which may be any.</summary>
    public void Preload() => _ = image.Value;

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var color = pixels.GetPixelColor(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>A filtered copy of another size in pixels.</summary>
    public Texture Resized(int width, int height) => new(Paint(width, height, canvas =>
        canvas.DrawImage(Image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));

    /// <summary>The bytes of a PNG file; it has an alpha channel only if some pixel needs one.</summary>
    public byte[] EncodePng()
    {
        using var pixels = Image.PeekPixels();
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        using var data = stored.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))
            ?? throw new InvalidOperationException($"The texture '{Name}' cannot be encoded.");
        return data.ToArray();
    }

    /// <summary>Draws a new picture on the CPU.</summary>
    internal static SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = CreateSurface(width, height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    internal static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
        ?? throw new ArgumentException($"A picture of {width} x {height} pixels cannot be made.");

    private static SKImage Decode(byte[] bytes, SKImageInfo info)
    {
        using var bitmap = SKBitmap.Decode(bytes, new SKImageInfo(info.Width, info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (bitmap is null)
        {
            // The header was sound but the rest is not, and by now the texture is in use: it stays blank.
            return Paint(info.Width, info.Height, _ => { });
        }

        // A picture known to be opaque is drawn without blending, and spares drawing what lies behind it.
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }
}
