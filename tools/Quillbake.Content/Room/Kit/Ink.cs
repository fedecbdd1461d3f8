namespace Quillbake.Content.Room.Kit;

/// <summary>How a shape takes its colour.</summary>
internal enum Finish
{
    /// <summary>Lighter above, darker below, outlined.</summary>
    Shaded,

    /// <summary>Lit like a ball from the upper left, outlined.</summary>
    Round,

    /// <summary>Lit like a pillar from the left, outlined.</summary>
    Turned,

    /// <summary>One colour, outlined.</summary>
    Edged,

    /// <summary>One colour, no outline.</summary>
    Flat,

    /// <summary>Fading to nothing from the middle outwards.</summary>
    Glow,

    /// <summary>One colour with a blurred edge.</summary>
    Blurred,

    /// <summary>Only the shape's line.</summary>
    Stroke,

    /// <summary>Only the shape's line, as stitches.</summary>
    Dashed,

    /// <summary>The shape's line as an outlined rod.</summary>
    Rod,
}

/// <summary>A colour and the way it is laid on. A plain 0xRRGGBB number is a shaded ink.</summary>
internal readonly record struct Ink(int Rgb, Finish Finish = Finish.Shaded, double Opacity = 1, double Width = 0)
{
    private const int Lightest = 0xFFFCED;
    private const int Darkest = 0x3D171F;

    public Ink Round => this with { Finish = Finish.Round };

    public Ink Turned => this with { Finish = Finish.Turned };

    public Ink Edged => this with { Finish = Finish.Edged };

    public Ink Flat => this with { Finish = Finish.Flat };

    public Ink Outline => Dark(0.42);

    public static implicit operator Ink(int rgb) => new(rgb);

    public Ink Light(double amount) => Mix(Lightest, amount);

    public Ink Dark(double amount) => Mix(Darkest, amount);

    public Ink Faint(double opacity) => this with { Finish = Finish.Flat, Opacity = opacity };

    public Ink Sheer(double opacity) => this with { Opacity = opacity };

    public Ink Glow(double opacity) => this with { Finish = Finish.Glow, Opacity = opacity };

    public Ink Blurred(double opacity) => this with { Finish = Finish.Blurred, Opacity = opacity };

    public Ink Stroke(double width) => this with { Finish = Finish.Stroke, Width = width };

    public Ink Dashed(double width) => this with { Finish = Finish.Dashed, Width = width };

    public Ink Rod(double width) => this with { Finish = Finish.Rod, Width = width };

    public override string ToString() => $"#{Rgb:X6}";

    private Ink Mix(int other, double amount)
    {
        var own = Rgb;
        int Channel(int shift) => (int)Math.Round(double.Lerp((own >> shift) & 0xFF, (other >> shift) & 0xFF, amount)) << shift;
        return this with { Rgb = Channel(16) | Channel(8) | Channel(0) };
    }
}
