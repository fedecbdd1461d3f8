namespace Quillbake.Content.Room.Kit;

/// <summary>Repeats, for tiles, wallpaper and cloth.</summary>
internal static class Patterns
{
    /// <summary>Calls <paramref name="draw"/> with the pen moved to each point of a grid, and that point's column and row.</summary>
    public static void Grid(this Pen pen, int columns, int rows, double stepU, double stepV, Action<Pen, int, int> draw)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                draw(pen.At(column * stepU, row * stepV), column, row);
            }
        }
    }

    public static void Row(this Pen pen, int count, double step, Action<Pen, int> draw) => pen.Grid(count, 1, step, 0, (cell, i, _) => draw(cell, i));

    /// <summary>Calls <paramref name="draw"/> with the pen turned to each of some even steps round its origin.</summary>
    public static void Wheel(this Pen pen, int count, Action<Pen, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(pen.At(0, 0, 1, 360.0 * i / count), i);
        }
    }

    public static void Gingham(this Pen pen, string shape, double reach, double stripe, Ink ink) => pen.Clip(shape, () =>
    {
        for (var at = -reach; at < reach; at += stripe * 2)
        {
            pen.Rect(at, -reach, stripe, reach * 2, ink.Faint(0.45));
            pen.Rect(-reach, at, reach * 2, stripe, ink.Faint(0.45));
        }
    });

    public static void Bricks(this Pen pen, double width, double height, double length, double course, Ink ink) => pen.Clip(Shapes.Rect(0, 0, width, height), () =>
    {
        pen.Rect(0, 0, width, height, ink.Light(0.5).Flat);
        pen.Grid((int)(width / length) + 2, (int)(height / course) + 1, length, course, (brick, column, row) =>
            brick.Rect(1 - (row % 2 * length / 2), 1, length - 2.5, course - 2.5, ink.Varied(column, row, 0.13).Flat, 2));
    });

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same two keys.</summary>
    public static double Noise(int one, int other)
    {
        var hash = unchecked(((uint)one * 374761393) + ((uint)other * 668265263) + 97);
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65536.0;
    }

    /// <summary>The ink a little lighter or darker, as one plank differs from the next.</summary>
    public static Ink Varied(this Ink ink, int one, int other, double amount)
    {
        var shift = ((Noise(one, other) * 2) - 1) * amount;
        return shift > 0 ? ink.Light(shift * 1.4) : ink.Dark(-shift * 0.7);
    }
}
