using System.Text;

namespace Quillbake.Content.Cakes;

/// <summary>Collects the markup of one picture of a tier. A level says how high a line runs at each place of the wall.</summary>
internal sealed class TierSketch(CakeShape shape)
{
    private static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-0.6f, 0.8f));

    private readonly StringBuilder markup = new();

    public CakeShape Shape => shape;

    /// <summary>A number from 0 to 1 that looks random, and is always the same for a seed.</summary>
    public static float Noise(float seed)
    {
        var scrambled = Math.Sin((seed * 12.9898) + 4.1414) * 43758.5453;
        return (float)(scrambled - Math.Floor(scrambled));
    }

    /// <summary>A level that swings about a height, so many times round the cake.</summary>
    public static Func<float, float> Wave(float height, float swing = 0, int times = 0) => place => height + (swing * MathF.Cos(place * MathF.Tau * times));

    public void Add(string element) => markup.AppendLine(element);

    /// <summary>Puts an element, or a part from "art/parts", on a point.</summary>
    public void Put(string element, Vector2 point, string attributes = "") => Add($"""<{element} at="{point.X:0.#} {point.Y:0.#}" {attributes}/>""");

    /// <summary>Sticks something flat on the wall, narrower where the wall turns away. What faces away is left out.</summary>
    public void Stick(string element, float place, float height, string attributes = "")
    {
        if (MathF.Abs(place) < shape.Side && shape.Facing(place).Y is > 0.3f and var facing)
        {
            Put(element, shape.At(place, height), $"""scale="{MathF.Sqrt(facing):0.##} 1" {attributes}""");
        }
    }

    public void Line(IEnumerable<Vector2> points, string line) => Add($"""<path d="{PathThrough(points)}" line="{line}"/>""");

    public void WallLine(Func<float, float> level, string line) => Line(OnWall(level), line);

    /// <summary>The outline laid flat at a height.</summary>
    public void Slice(float height, float reach, string style) =>
        Add($"""<path d="{PathThrough(CakeShape.Along(0, 1).Select(place => shape.At(place, height, reach)))}Z" {style}/>""");

    /// <summary>The wall between two levels.</summary>
    public void Band(Func<float, float> upper, Func<float, float> lower, string style) =>
        Add($"""<path d="{PathThrough(OnWall(upper).Concat(OnWall(lower).Reverse()))}Z" {style}/>""");

    /// <summary>Lays the light from the upper left over a band of the wall.</summary>
    public void Shade(Func<float, float> upper, Func<float, float> lower, string shadow = "#6A2420")
    {
        Band(upper, lower, Gradient(lit => $"{shadow}/{38 * MathF.Pow(Math.Min(1, 1 - lit), 1.2f):0}"));
        Band(upper, lower, Gradient(lit => $"#FFFCED/{26 * MathF.Pow(Math.Max(0, lit), 14):0}"));
    }

    public override string ToString() => markup.ToString();

    private static string PathThrough(IEnumerable<Vector2> points) => "M" + string.Join(' ', points.Select(point => $"{point.X:0.#} {point.Y:0.#}"));

    private IEnumerable<Vector2> OnWall(Func<float, float> level) => shape.Wall.Select(place => shape.At(place, level(place)));

    private string Gradient(Func<float, string> colourWhenLit)
    {
        var halfWidth = shape.At(shape.Side, 0).X;
        var stops = shape.Wall.Where((_, index) => index % 3 == 0).Select(place =>
            $"{colourWhenLit(Math.Min(1, Vector2.Dot(shape.Facing(place), TowardsLight)))} {50 + (50 * shape.At(place, 0).X / halfWidth):0.#}%");
        return $"fill=\"linear(0, {string.Join(", ", stops)})\"";
    }
}
