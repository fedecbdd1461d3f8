/*
 * Translates the short style attributes of the art markup into plain SVG. TakeFinish merges an
 * element's shading and outline into the finish inherited from its group, and WriteShape applies
 * the result to a shape's geometry, as one path or as a group of layers. ResolveColors then turns
 * colour names and gradient calls into values SVG knows, and TakeFilters does the same for blur,
 * glow and shadow. Gradients, clips and filters are handed to Define, and elements refer to them
 * by the text it returns.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillbake.Content.Markup;

namespace Quillbake.Content.Art;

/// <summary>The house style: gradients, outlines, lips, gloss and shadows.</summary>
internal sealed partial class SvgWriter
{
    private const float OutlineShade = -42;
    private const float OutlineWidth = 3;
    private const string GlossOpacity = "0.26";
    private const string ShadowColor = "#3D171F/35";

    /// <summary>
    /// Read in this order, so on an element with several of them the last one listed wins.
    /// </summary>
    private static readonly string[] Shadings = ["paint", "ball", "flat"];

    /// <summary>
    /// Colours are written without their opacity, which goes into the attribute paired with them
    /// here.
    /// </summary>
    private static readonly (string Color, string Opacity)[] ColorAttributes =
        [("fill", "fill-opacity"), ("stroke", "stroke-opacity"), ("stop-color", "stop-opacity"), ("flood-color", "flood-opacity")];

    private static Tint ReadTint(XElement element, string text) => Tint.Read(text) ?? throw element.Mistake($"'{text}' is not a colour.");

    /// <summary>A width and a colour, either of which may be missing, in any order.</summary>
    private static (float? Width, string? Color) ReadStroke(XElement element, string text)
    {
        // Words are sorted by whether they parse as numbers, so "4 cocoa" and "cocoa 4" read the
        // same. A gradient call counts as one word despite its spaces, and further words of either
        // kind are ignored.
        var words = WordOrGradient().Matches(text).Select(match => match.Value).ToLookup(word => float.TryParse(word, out _));
        return (words[true].FirstOrDefault() is { } width ? element.Number(width) : null, words[false].FirstOrDefault());
    }

    private static Finish TakeFinish(XElement element, Finish inherited)
    {
        // A line is a stroke without shading. Giving it a fill, if only "none", also makes the
        // next step drop the inherited shading, so this has to run first.
        if (element.Take("line") is { } line)
        {
            var (width, color) = ReadStroke(element, line);
            element.SetAttributeValue("fill", element.Get("fill") ?? "none");
            element.SetAttributeValue("stroke", color ?? "cocoa");
            element.SetAttributeValue("stroke-width", width ?? OutlineWidth);
        }

        // A fill of its own replaces the inherited shading but keeps the inherited outline width
        // and edge.
        var finish = element.Get("fill") is null ? inherited : inherited with { Shading = null };
        foreach (var shading in Shadings)
        {
            if (element.Take(shading) is { } color)
            {
                finish = finish with { Shading = shading, Color = ReadTint(element, color) };
            }
        }

        if (element.Take("outline") is { } outline)
        {
            var (width, color) = ReadStroke(element, outline);
            finish = finish with { Width = width ?? finish.Width, Edge = color is null ? finish.Edge : ReadTint(element, color) };
            // WriteShape adds outlines to shaded shapes only, so a shape with just a fill becomes
            // "flat" here. If the fill is not a single colour, such as a gradient, toast stands in
            // as the base for the edge; the fill itself stays, because WriteShape prefers the
            // element's own.
            if (finish.Shading is null && element.Get("fill") is { } fill)
            {
                finish = finish with { Shading = "flat", Color = Tint.Read(fill) ?? ReadTint(element, "toast") };
            }
        }

        return finish;
    }

    /// <summary>
    /// LINQ to XML clones attributes that already belong to an element, so the source element keeps
    /// its own and can be copied from again.
    /// </summary>
    private static XElement Path(string data, params object[] attributes) => new("path", new XAttribute("d", data), attributes);

    [GeneratedRegex(@"^(linear|radial)\((.*)\)$", RegexOptions.Singleline)]
    private static partial Regex GradientSyntax();

    [GeneratedRegex(@"\w+\(.*\)|\S+")]
    private static partial Regex WordOrGradient();

    private XElement WriteShape(XElement element, ShapeGeometry geometry, Finish finish, IEnumerable<XElement> contents)
    {
        string? lip = element.Take("lip"), gloss = element.Take("gloss");
        // A given edge colour is used as it is; only one derived from the fill or the shading is
        // shaded. The fill must be read before ResolveColors rewrites it.
        var edge = finish.Edge ?? (finish.Shading is null ? Tint.Read(element.Get("fill") ?? "") ?? ReadTint(element, "cocoa") : finish.Color).Shade(OutlineShade);
        var isText = element.Name == "text";
        if (finish.Shading is not null)
        {
            // The element's own fill and stroke win over the finish.
            element.SetAttributeValue("fill", element.Get("fill") ?? finish.Fill);
            // A width of 0 turns the outline off, while a missing width means the default.
            if (finish.Width is not 0 && element.Get("stroke") is null)
            {
                // Lettering is outlined from behind, where only the outer half of the stroke shows.
                element.SetAttributeValue("stroke", edge);
                element.SetAttributeValue("stroke-width", (finish.Width ?? OutlineWidth) * (isText ? 2 : 1));
            }
        }

        // Has to follow the steps above, which may have set colours and gradients in the markup's
        // own syntax.
        ResolveColors(element);
        if (lip is null && gloss is null && !isText && !contents.Any())
        {
            return Path(geometry.Data, element.Attributes());
        }

        var group = new XElement("g");
        // These move from the shape to the group, so that they apply once to the whole and not
        // again to each layer.
        foreach (var attribute in GroupAttributes)
        {
            group.SetAttributeValue(attribute, element.Take(attribute));
        }

        // Fill and stroke become separate layers, so that contents and gloss can lie between them.
        XElement body = Path(geometry.Data, element.Attributes()), rim = new(body);
        body.SetAttributeValue("stroke", "none");
        rim.SetAttributeValue("fill", "none");
        if (lip is not null)
        {
            // Added first, so that the lip lies beneath the shape. WriteLip changes what it is
            // given, hence the copy.
            group.Add(WriteLip(new XElement(rim), element.Number(lip), edge, isText));
        }

        // The contents start from an empty finish and do not take on the shading of the shape
        // around them.
        var inside = WriteAll(contents, default);
        if (gloss is not null)
        {
            inside.Add(Path(geometry.Highlight(), new XAttribute("fill", "#FFFFFF"), new XAttribute("stroke", "none"), new XAttribute("opacity", gloss.Length > 0 ? element.Number(gloss) : GlossOpacity)));
        }

        // Contents and gloss are cut to the outline; without either, the null is skipped when the
        // group is filled.
        var clipped = inside.Count > 0 ? Group("clip-path", Define(new XElement("clipPath", Path(geometry.Data))), inside) : null;
        // The rim of lettering goes behind the body, while other shapes have it on top, where it
        // covers the cut edge of the contents.
        group.Add(isText ? new[] { rim, body, clipped } : [body, clipped, rim]);
        return group;
    }

    private static XElement WriteLip(XElement lip, float depth, Tint edge, bool isText)
    {
        lip.SetAttributeValue("transform", $"translate(0 {depth})");
        lip.SetAttributeValue("fill", edge.Hex);
        lip.SetAttributeValue("fill-opacity", edge.Opacity);
        // An outlined shape is wider than its fill by half the stroke, so its lip is stroked too
        // and keeps the same width.
        lip.SetAttributeValue("stroke", isText || lip.Get("stroke") is not (null or "none") ? edge.Hex : "none");
        return lip;
    }

    private void ResolveColors(XElement element)
    {
        foreach (var (attribute, opacity) in ColorAttributes)
        {
            // These are valid SVG already, or refer to a definition, and pass through unchanged.
            if (element.Get(attribute) is not { } value || value is "none" or "currentColor" || value.StartsWith("url(") || value.StartsWith("rgb"))
            {
                continue;
            }

            if (GradientSyntax().Match(value) is { Success: true } gradient)
            {
                element.SetAttributeValue(attribute, Define(Gradient(element, gradient.Groups[1].Value, gradient.Groups[2].Value)));
                continue;
            }

            var tint = ReadTint(element, value);
            element.SetAttributeValue(attribute, tint.Hex);
            // An opaque colour leaves an opacity set on the element alone; a translucent one
            // replaces it.
            if (tint.Opacity < 1)
            {
                element.SetAttributeValue(opacity, tint.Opacity);
            }
        }
    }

    /// <summary>A gradient from its stops, led by an angle when linear or by "X Y R" within the shape's box when radial.</summary>
    private static XElement Gradient(XElement element, string kind, string arguments)
    {
        var stops = arguments.Split(',', StringSplitOptions.TrimEntries);
        // The first part is a lead only if all its words are numbers and more parts follow it;
        // otherwise it is a stop.
        float[] lead = stops.Length > 1 && stops[0].Words().All(word => float.TryParse(word, out _)) ? element.Numbers(stops[0]) : [];
        stops = stops[(lead.Length > 0 ? 1 : 0)..];
        var gradient = new XElement(kind + "Gradient");
        if (kind == "linear")
        {
            // The ends lie on a circle of radius 0.5 around the middle of the shape's box. The
            // default of 90 degrees runs from top to bottom, and 0 runs from left to right.
            var (sin, cos) = float.SinCosPi((lead is [var degrees] ? degrees : 90) / 180);
            gradient.Add(new XAttribute("x1", 0.5f - cos / 2), new XAttribute("y1", 0.5f - sin / 2), new XAttribute("x2", 0.5f + cos / 2), new XAttribute("y2", 0.5f + sin / 2));
        }
        else if (lead is [var x, var y, var radius])
        {
            gradient.Add(new XAttribute("cx", x), new XAttribute("cy", y), new XAttribute("r", radius));
        }

        foreach (var (index, stop) in stops.Index())
        {
            var words = stop.Words();
            var tint = ReadTint(element, words.FirstOrDefault() ?? "");
            // Stops without a position are spread evenly by index: three fall at 0, 0.5 and 1.
            // With "55%" on the middle one it moves to 0.55 and the others stay. The lower limit
            // of 1 avoids dividing by zero for a single stop.
            var offset = words.Length > 1 ? element.Number(words[1].TrimEnd('%')) / 100 : index / Math.Max(1f, stops.Length - 1);
            gradient.Add(new XElement("stop", new XAttribute("offset", offset), new XAttribute("stop-color", tint.Hex), new XAttribute("stop-opacity", tint.Opacity)));
        }

        return gradient;
    }

    private List<string> TakeFilters(XElement element)
    {
        List<string> filters = [];
        if (element.Take("blur") is { } blur)
        {
            filters.Add(Filter($"""<feGaussianBlur stdDeviation="{element.Number(blur)}"/>"""));
        }

        // The pattern after && matches whatever is read; it is there to name the two parts.
        if (element.Take("glow") is { } glow && ReadStroke(element, glow) is var (reach, color))
        {
            filters.Add(Halo(ReadTint(element, color ?? "white"), reach ?? 8, 0));
        }

        if (element.Take("shadow") is { } shadow && ReadStroke(element, shadow) is var (drop, shade))
        {
            // The blur follows the drop, so a longer shadow is softer: a drop of 6 gives 3.6,
            // while a drop of 1 is held at 1.
            filters.Add(Halo(ReadTint(element, shade ?? ShadowColor), Math.Max(1, (drop ?? 6) * 0.6f), drop ?? 6));
        }

        return filters;
    }

    /// <summary>
    /// The first step names no input and so takes the result before it, the "shape" that Filter
    /// puts in front. The flood is cut to the blurred, shifted shape and merged beneath the sharp
    /// one.
    /// </summary>
    private string Halo(Tint tint, float blur, float drop) => Filter($"""
        <feGaussianBlur stdDeviation="{blur}"/><feOffset dy="{drop}" result="blurred"/>
        <feFlood flood-color="{tint.Hex}" flood-opacity="{tint.Opacity}"/><feComposite in2="blurred" operator="in" result="halo"/>
        <feMerge><feMergeNode in="halo"/><feMergeNode in="shape"/></feMerge>
        """);

    // The region is far larger than any picture: the default one, tied to the shape's box, cuts off the blur of thin shapes.
    // Given an input it does not know, the SVG reader filters the layer as drawn; with "SourceGraphic" it loses clips and opacities.
    private string Filter(string steps) => Define(XElement.Parse(
        $"""<filter filterUnits="userSpaceOnUse" x="-8000" y="-8000" width="16000" height="16000" color-interpolation-filters="sRGB"><feOffset in="layer" result="shape"/>{steps}</filter>"""));

    /// <summary>The shading and outline in force, which groups hand down to their shapes.</summary>
    private readonly record struct Finish(string? Shading, Tint Color, float? Width, Tint? Edge)
    {
        /// <summary>
        /// The text is in the markup's own syntax, for ResolveColors to turn into a gradient or a
        /// plain colour.
        /// </summary>
        public string Fill => Shading switch
        {
            "paint" => $"linear({Color.Shade(28)}, {Color.Shade(-10)})",
            "ball" => $"radial(0.36 0.28 0.85, {Color.Shade(38)}, {Color} 55%, {Color.Shade(-20)})",
            _ => Color.ToString(),
        };
    }
}
