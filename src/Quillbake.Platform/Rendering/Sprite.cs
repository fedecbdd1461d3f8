using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A named region of a texture; the whole of it unless told otherwise.</summary>
public sealed class Sprite(Texture texture)
{
    /// <summary>Filtering and smaller mipmaps blend a border's first opaque pixels with those outside them.</summary>
    private const int BlendedPixels = 2;

    private volatile bool isMiddleOpaque;
    private volatile object? clearEdges;
    private bool isInspected;

    public Texture Texture { get; } = texture;

    public string Name { get; set; } = texture.Name;

    /// <summary>The pixels of the texture that belong to the sprite, counted from the top left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The edges, in design units, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border
    {
        get;
        init
        {
            field = value;
            if (value != default)
            {
                Texture.Watch(this);
            }
        }
    }

    /// <summary>The point that the picture is meant to stand on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>
    /// Whether nothing shows through the part between the borders, nor through the pixels that meet it. Of a file that is known
    /// once it has been decoded.
    /// </summary>
    internal bool IsMiddleOpaque
    {
        get
        {
            if (Texture.IsOpaque)
            {
                return true;
            }

            if (!isInspected && Texture.HeldImage?.PeekPixels() is { } pixels)
            {
                using (pixels)
                {
                    Inspect(pixels);
                }
            }

            return isMiddleOpaque;
        }
    }

    /// <summary>The native size in design units.</summary>
    public Vector2 Size => new Vector2(Region.Width, Region.Height) / Texture.Density;

    /// <summary>Learns from the texture's pixels, decoded at a size of their own, whether the middle is opaque.</summary>
    internal void Inspect(SKPixmap pixels)
    {
        isInspected = true;
        var scale = new Vector2(pixels.Width / (float)Texture.Width, pixels.Height / (float)Texture.Height);
        var density = Texture.Density;
        var min = new Vector2(Region.X + (Border.Left * density), Region.Y + (Border.Top * density)) * scale;
        var max = new Vector2(Region.X + Region.Width - (Border.Right * density), Region.Y + Region.Height - (Border.Bottom * density)) * scale;

        // Filtering blends the middle's outermost pixels with their neighbours, so those must be opaque too.
        var middle = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1),
            new SKRectI(0, 0, pixels.Width, pixels.Height));
        if (max.X - min.X < 1 || max.Y - min.Y < 1 || middle.IsEmpty)
        {
            isMiddleOpaque = false;
            return;
        }

        using var part = pixels.ExtractSubset(middle);
        var isOpaque = part?.ComputeIsOpaque() == true;
        if (isOpaque)
        {
            var region = SKRectI.Intersect(
                new SKRectI((int)MathF.Floor(Region.X * scale.X), (int)MathF.Floor(Region.Y * scale.Y), (int)MathF.Ceiling((Region.X + Region.Width) * scale.X), (int)MathF.Ceiling((Region.Y + Region.Height) * scale.Y)),
                new SKRectI(0, 0, pixels.Width, pixels.Height));
            var units = scale * density;
            clearEdges = new Insets(
                Clear(pixels, middle.Left - region.Left, d => new SKRectI(region.Left + d, middle.Top, middle.Left, middle.Bottom), units.X, Border.Left),
                Clear(pixels, middle.Top - region.Top, d => new SKRectI(middle.Left, region.Top + d, middle.Right, middle.Top), units.Y, Border.Top),
                Clear(pixels, region.Right - middle.Right, d => new SKRectI(middle.Right, middle.Top, region.Right - d, middle.Bottom), units.X, Border.Right),
                Clear(pixels, region.Bottom - middle.Bottom, d => new SKRectI(middle.Left, middle.Bottom, middle.Right, region.Bottom - d), units.Y, Border.Bottom));
        }

        isMiddleOpaque = isOpaque;
    }

    /// <summary>
    /// How far in from each edge, in design units, the borders beside the middle start to hide all behind them; as far as the
    /// borders reach where they do not. Known once <see cref="IsMiddleOpaque"/> is.
    /// </summary>
    internal Insets ClearEdges => IsMiddleOpaque && clearEdges is Insets edges ? edges : Border;

    /// <summary>
    /// The width, in design units, of the part of a border outside its strip that is opaque all the way to the middle, found
    /// by halving, since a strip that is opaque stays so as it narrows.
    /// </summary>
    /// <param name="depth">The border's width in pixels.</param>
    /// <param name="strip">The strip that lies a number of pixels in from the outer edge.</param>
    private static float Clear(SKPixmap pixels, int depth, Func<int, SKRectI> strip, float pixelsPerUnit, float border)
    {
        var (low, high) = (0, Math.Max(depth, 0));
        while (low < high)
        {
            var middle = (low + high) / 2;
            using var part = pixels.ExtractSubset(strip(middle));
            (low, high) = part?.ComputeIsOpaque() == true ? (low, middle) : (middle + 1, high);
        }

        return Math.Min(border, (low + BlendedPixels) / pixelsPerUnit);
    }

    /// <summary>A texture of the sprite's own pixels.</summary>
    public Texture ToTexture()
    {
        var image = Texture.Paint((int)Region.Width, (int)Region.Height, canvas =>
            canvas.DrawImage(Texture.Image, -Region.X, -Region.Y, SKSamplingOptions.Default));
        return new Texture(image) { Name = Name, Density = Texture.Density };
    }
}
