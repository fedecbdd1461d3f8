using Quillbake.Content.Room.Plan;

namespace Quillbake.Content.Room.Output;

/// <summary>Pieces of the template language that the restaurant's scene and models share.</summary>
internal static class Xml
{
    public static string Pair(Vector2 point) => $"{point.X:0.#} {point.Y:0.#}";

    public static string Each<T>(IEnumerable<T> items, Func<T, string> write) => string.Join('\n', items.Select(write));

    /// <summary>Writes each item with its number, counted from 1.</summary>
    public static string Numbered<T>(IEnumerable<T> items, Func<T, int, string> write) => string.Join('\n', items.Select((item, i) => write(item, i + 1)));

    public static string Picture(Artwork art, Vector2 at, int tier = 1, string? name = null, string? tag = null, bool isMirrored = false, string children = "") =>
        $"""<Image name="{name ?? art.Name}" at="{Pair(at)}" {art.Attributes(tier)}{(tag is null ? "" : $"tag=\"{tag}\" ")}{(isMirrored ? "scale=\"-1 1\"" : "")}>{children}</Image>""";

    /// <summary>Pictures standing about on the floor, the farthest first.</summary>
    public static string Standing(IEnumerable<(Artwork Art, Spot Spot)> things) =>
        Each(things.OrderByDescending(thing => thing.Spot.X + thing.Spot.Y), thing => Picture(thing.Art, thing.Spot.OnScreen));

    /// <summary>The nearest corners of the squares that fill an area, the farthest first.</summary>
    public static IEnumerable<Spot> Squares(Volume area, int size) =>
        from x in Enumerable.Range(0, (int)area.Width / size)
        from y in Enumerable.Range(0, (int)area.Depth / size)
        orderby x + y descending
        select area.Corner.Moved(x * size, y * size);

    public static string Points(IEnumerable<Vector2> points, Vector2 origin = default) => string.Join(", ", points.Select(point => Pair(point - origin)));
}
