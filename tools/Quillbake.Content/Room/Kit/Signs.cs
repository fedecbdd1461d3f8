using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Kit;

/// <summary>Hand lettering and hanging decorations, centred on their pen's origin unless they span a width.</summary>
internal static class Signs
{
    /// <summary>The restaurant's name as pen strokes, 140 wide.</summary>
    public const string Name =
        "M-60 13C-73 13 -73 -10 -60 -10S-47 13 -60 13M-59 -4Q-55 -14 -47 -14M-43 4V-4C-43 -12 -32 -12 -32 -2M-32 4V-10M-24 4V-10M-24 11v.5M-16 14V-10M-8 14V-10"
        + "M0 14V-10M0 -1C5 9 13 3 13 -3S4 -14 0 -7M32 4V-10M32 -1C28 9 19 3 19 -3S28 -14 32 -6M40 14V-10M50 4L41 -3L51 -10M57 -3H68C68 7 56 6 56 -3S65 -11 68 -8";

    /// <summary>"MENU" as pen strokes, 60 wide.</summary>
    public const string Menu = "M-30 -6V7L-24 -2L-18 7V-6M-4 7H-12V-6H-4M-12 1H-6M2 -6V7L12 -6V7M19 7V-1C19 -8 29 -8 29 -1V7";

    public const string Note = "M-4 -8C-4 -15 -15 -15 -14 -9S-6 -4 -4 -6V14L12 18V-3C12 -11 1 -11 2 -5S10 0 12 -2V11L-2 8V-8Z";

    /// <summary>A line that sags between two hooks, with something hung at even steps along it.</summary>
    public static void Garland(this Pen pen, double width, double sag, int count, Action<Pen, int> hang)
    {
        pen.Path($"M0 0Q{width / 2} {-sag * 2} {width} 0", Cocoa.Stroke(1.6));
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5) / count;
            hang(pen.At(width * along, -4 * sag * along * (1 - along)), i);
        }
    }

    public static void Bunting(this Pen pen, double width, int count) =>
        pen.Garland(width, 14, count, (flag, i) => flag.Path("M-10 0H10L0 -23Z", Sweet(i).Light(0.15)));

    public static void FairyLights(this Pen pen, double width, int count) => pen.Garland(width, 14, count, (bulb, _) => bulb.At(0, -6).Bulb());

    public static void Bulb(this Pen pen)
    {
        pen.Circle(0, 0, 15, Lamplight.Glow(0.75));
        pen.Circle(0, 0, 4.6, Gold.Light(0.6).Round);
    }

    /// <summary>Chalk lines that stand for a list of dishes and prices, written downwards from the origin.</summary>
    public static void Scribbles(this Pen pen, double width, int lines, Ink ink) => pen.Grid(1, lines, 0, -13, (line, _, row) =>
    {
        line.Line(-width / 2, 0, width * ((Patterns.Noise(row, lines) * 0.25) - 0.02), 0, ink.Stroke(2.4));
        line.Line(width * 0.38, 0, width / 2, 0, Orange.Stroke(2.4));
    });

    /// <summary>A framed picture whose subject is painted by <paramref name="paint"/>.</summary>
    public static void Framed(this Pen pen, double width, double height, Ink frame, Ink canvas, Action<Pen> paint)
    {
        var inside = Shapes.Rect((-width / 2) + 7, (-height / 2) + 7, width - 14, height - 14, 2);
        pen.Rect((-width / 2) + 2, (-height / 2) - 5, width, height, Shade.Faint(0.16), 4);
        pen.Rect(-width / 2, -height / 2, width, height, frame, 4);
        pen.Path(inside, canvas);
        pen.Clip(inside, () => paint(pen));
    }

    /// <summary>Sun, cloud and hills: the view from every window.</summary>
    public static void Landscape(this Pen pen)
    {
        pen.Circle(24, 26, 11, Lamplight.Flat);
        pen.At(-20, 20).Path(Shapes.Puff(17, 7, 6), White.Faint(0.9));
        pen.Oval(-36, -52, 70, 42, Lawn.Light(0.25).Flat);
        pen.Oval(44, -58, 76, 42, Leaf.Light(0.1).Flat);
    }

    public static void Crown(this Pen pen)
    {
        pen.Path("M-18 -10L-24 12L-10 2L0 18L10 2L24 12L18 -10Z", Gold);
        pen.At(-24, 13).Row(3, 24, (tip, i) => tip.Circle(0, i % 2 * 6, 3.6, Cream.Round));
        pen.Diamond(0, -2, 4, 5, Tomato.Flat);
    }

    /// <summary>A half wheel of rays rising from the origin.</summary>
    public static void Sunburst(this Pen pen, double radius, Ink one, Ink other)
    {
        for (var i = 0; i < 9; i++)
        {
            pen.At(0, 0, radius, 80 - (i * 20)).Path("M0 0L-.174 .985Q0 1.08 .174 .985Z", i % 2 == 0 ? one : other);
        }
    }

    /// <summary>A curtain that hangs from the origin towards falling u and is tied back at its outer edge.</summary>
    public static void Drape(this Pen pen, double width, double drop, Ink cloth, Ink tie)
    {
        var waist = -drop * 0.62;
        pen.Path($"M0 0H{-width}Q{-width} {waist * 0.7} {-width * 0.3} {waist}Q{-width * 0.55} {-drop * 0.8} {-width * 0.5} {-drop}H0Z", cloth);
        pen.Path($"M{-width * 0.66} -4Q{-width * 0.62} {waist * 0.6} {-width * 0.2} {waist}L{-width * 0.3} {3 - drop}M{-width * 0.3} -4L{-width * 0.1} {waist}", cloth.Dark(0.22).Stroke(2));
        pen.Line(-width * 0.33, waist, 0, waist + 3, tie.Rod(4));
    }
}
