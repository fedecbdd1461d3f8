/*
 * Linear searches and additions for lists of cells, which work because Point compares only X and
 * Y, so a Point freshly made from bare coordinates matches a stored one whatever its costs.
 */
namespace Quillbake.Game.Restaurant.Walking;

/// <summary>Lists of points, searched by cell.</summary>
public static class ListHelper
{
    public static bool Exists(this List<Point> points, Point point) => points.Contains(point);

    public static bool Exists(this List<Point> points, int x, int y) => points.Exists(new Point(x, y));

    /// <summary>
    /// Hands back the stored instance, with its costs and parent, not the probe; null when the cell
    /// is absent.
    /// </summary>
    public static Point? Get(this List<Point> points, Point point) => points.IndexOf(point) is >= 0 and var index ? points[index] : null;

    public static void Add(this List<Point> points, int x, int y) => points.Add(new Point(x, y));

    /// <summary>The first of the cheapest points.</summary>
    public static Point? MinPoint(this List<Point> points) => points.MinBy(static point => point.F);
}
