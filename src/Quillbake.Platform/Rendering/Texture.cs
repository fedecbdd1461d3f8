using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A picture made of pixels. One read from a file is decoded only while it is needed.</summary>
public class Texture
{
    private const int BytesPerPixel = 4;

    private static Texture? white;
    private readonly Lazy<SKImage> image;
    private readonly byte[]? file;
    private readonly Func<SKData?>? readStored;
    private WeakReference<SKImage>? lent;
    private Foresight? foresight;
    private readonly Lock watching = new();
    private Sprite[] sliced = [];

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
        : this(width, height, () => Paint(width, height, _ => { }))
    {
    }

    internal Texture(SKImage image)
        : this(image.Width, image.Height, () => image) => IsOpaque = image.AlphaType == SKAlphaType.Opaque;

    private Texture(byte[]? file, Func<SKData?>? readStored, SKSizeI size)
    {
        (this.file, this.readStored, Width, Height) = (file, readStored, size.Width, size.Height);
        image = new Lazy<SKImage>(() => Decode(size));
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

    /// <summary>All its pixels, which it keeps from then on. Plain drawing goes by way of a <see cref="Print"/> instead.</summary>
    internal virtual SKImage Image => image.Value;

    internal bool IsFromFile => file is not null || readStored is not null;

    /// <summary>Whether nothing shows through it. Of a file that is known once it has been decoded.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>
    /// Strips of it, in shares of its size from the top left, outside which it is clear; none if it is opaque or not yet
    /// decoded. Of a file that is known once it has been decoded.
    /// </summary>
    internal SKRect[]? Content { get; private set; }

    /// <summary>How many screens hold a print of it.</summary>
    internal int PrintCount { get; set; }

    /// <summary>Rises whenever the picture changes.</summary>
    internal int Version { get; private protected set; }

    /// <summary>How the pixels are filtered when they are drawn.</summary>
    internal virtual SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Wraps the bytes of a PNG, JPEG or WebP file; gives nothing when they are not a picture.</summary>
    public static Texture? FromEncoded(byte[] bytes, string name = "", float density = 1)
    {
        var info = bytes.Length == 0 ? SKImageInfo.Empty : SKBitmap.DecodeBounds(bytes);
        return info.IsEmpty ? null : new Texture(bytes, null, info.Size) { Name = name, Density = density };
    }

    /// <summary>
    /// A picture whose file stays where it is stored and is read again whenever it is decoded, so that memory holds its
    /// pixels only while they are needed, and never the file.
    /// </summary>
    /// <param name="size">In pixels, as the file's header gives it.</param>
    /// <param name="read">Gives the file's bytes, or null once they can no longer be read; it may be called on any thread.</param>
    internal static Texture FromStored(SKSizeI size, Func<SKData?> read, string name, float density) =>
        new(null, read, size) { Name = name, Density = density };

    /// <summary>Copies rows of unpremultiplied red, green, blue and alpha bytes, top row first.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * BytesPerPixel);
        using var straight = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
        return new Texture(Paint(width, height, canvas => canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default)));
    }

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

    /// <summary>All its pixels. Those of a file stay in memory only while some borrower holds on to them.</summary>
    internal SKImage Borrow()
    {
        if (!IsFromFile || image.IsValueCreated)
        {
            return Image;
        }

        if (lent is null || !lent.TryGetTarget(out var pixels))
        {
            lent = new WeakReference<SKImage>(pixels = Decode(new SKSizeI(Width, Height)));
        }

        return pixels;
    }

    /// <summary>Has another core start decoding the file if no screen has a print of it, as one is likely to want it soon.</summary>
    internal void Foresee()
    {
        if (IsFromFile && PrintCount == 0 && foresight is null && Foresight.IsWanted)
        {
            var colorType = Foresight.WantedColorType;
            foresight = Foresight.Start(this, () => DecodeFile(colorType), colorType);
        }
    }

    /// <summary>Has a sprite with borders learn, whenever the file is decoded, whether its middle is opaque.</summary>
    internal void Watch(Sprite sprite)
    {
        lock (watching)
        {
            Volatile.Write(ref sliced, [.. sliced, sprite]);
        }
    }

    /// <summary>The pixels, if they are held for good and can be read without painting or decoding anything.</summary>
    internal SKImage? HeldImage => IsFromFile || this is RenderTexture ? null : image.Value;

    internal bool IsForeseen => foresight is not null;

    /// <summary>Lets go of pixels decoded ahead, unless they were taken or others were asked for since.</summary>
    internal void DropForesight(Foresight which)
    {
        if (Interlocked.CompareExchange(ref foresight, null, which) == which)
        {
            which.Drop();
        }
    }

    /// <summary>Decodes the file anew, at its own size or a smaller one, on any thread.</summary>
    /// <param name="size">In pixels.</param>
    /// <param name="colorType">The order of the channels; the platform's own unless told.</param>
    internal SKImage Decode(SKSizeI size, SKColorType colorType = SKColorType.Unknown)
    {
        colorType = colorType == SKColorType.Unknown ? SKImageInfo.PlatformColorType : colorType;
        var decoded = TakeForeseen(colorType) ?? DecodeFile(colorType);
        if (decoded is null)
        {
            // The header was sound but the rest is not, and by now the texture is in use: it stays blank.
            return Paint(size.Width, size.Height, _ => { });
        }

        var bitmap = decoded;
        try
        {
            if (size != decoded.Info.Size)
            {
                bitmap = decoded.Shrunk(size);
                decoded.Dispose();
            }

            // A picture known to be opaque is drawn without blending, and spares drawing what lies behind it.
            using var pixels = bitmap.PeekPixels();
            IsOpaque = pixels.ComputeIsOpaque();
            Content ??= IsOpaque ? null : SharesOf(ContentBands.Of(pixels, ContentBands.Count), pixels.Width, pixels.Height);
            foreach (var sprite in Volatile.Read(ref sliced))
            {
                sprite.Inspect(pixels);
            }

            using var marked = pixels.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

            // The image takes the decoded pixels as they are, rather than a copy that would cost a large picture milliseconds.
            var image = SKImage.FromPixels(marked, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"The texture '{Name}' cannot hold its pixels.");
            bitmap = null;
            return image;
        }
        finally
        {
            bitmap?.Dispose();
        }
    }

    private static SKRect[] SharesOf(SKRect[] bands, int width, int height) =>
        [.. bands.Select(band => new SKRect(band.Left / width, band.Top / height, band.Right / width, band.Bottom / height))];

    private SKBitmap? DecodeFile(SKColorType colorType)
    {
        var info = new SKImageInfo(Width, Height, colorType, SKAlphaType.Premul);
        if (readStored is null)
        {
            return SKBitmap.Decode(file, info);
        }

        using var stored = readStored();
        return stored is null ? null : SKBitmap.Decode(stored, info);
    }

    /// <summary>The pixels decoded ahead, if they were decoded in that order of channels.</summary>
    private SKBitmap? TakeForeseen(SKColorType colorType)
    {
        var ahead = Interlocked.Exchange(ref foresight, null);
        if (ahead?.ColorType == colorType)
        {
            return ahead.Take();
        }

        ahead?.Drop();
        return null;
    }
}
