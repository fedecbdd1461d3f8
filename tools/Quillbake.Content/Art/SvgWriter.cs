/*
 * Turns a sprite's element tree into one string of plain SVG. Write makes a new writer for one
 * sprite and starts the recursion: WriteElement copies an element, takes the shorthand off the
 * copy and picks the shape, use or container writer for what is left. WriteContainer and WriteUse
 * go back through WriteAll for nested elements. Gradients, used sprites and the like gather in the
 * shared definitions element on the way, while idPrefix holds the prefix of the sprite being
 * written.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillbake.Content.Markup;

namespace Quillbake.Content.Art;

/// <summary>Writes one sprite as standard SVG, spelling out its shorthand. This file has the structure; the other has the paint.</summary>
internal sealed partial class SvgWriter
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Attributes that apply to a shape with its lip, gloss and contents as a whole.</summary>
    private static readonly string[] GroupAttributes = ["id", "opacity", "filter", "clip-path", "mask"];

    private readonly Func<string, XElement, SpriteSource> findSprite;
    private readonly XElement definitions = new("defs");
    private readonly Dictionary<string, string> definitionIds = [];
    /// <summary>
    /// The id of each used sprite. Null marks one whose shapes are still being written, which is
    /// how a sprite that uses itself is caught.
    /// </summary>
    private readonly Dictionary<SpriteSource, string?> usedSprites = [];

    /// <summary>Put before the ids of a sprite that another one uses, so that the two cannot clash.</summary>
    private string idPrefix = "";

    private SvgWriter(Func<string, XElement, SpriteSource> findSprite) => this.findSprite = findSprite;

    /// <param name="sprite">The sprite to write.</param>
    /// <param name="findSprite">Finds the sprite that a <c>use</c> element names.</param>
    public static string Write(SpriteSource sprite, Func<string, XElement, SpriteSource> findSprite)
    {
        var writer = new SvgWriter(findSprite);
        var shapes = writer.WriteAll(sprite.Shapes, default);
        var root = new XElement(
            "svg",
            new XAttribute("width", sprite.Size.X),
            new XAttribute("height", sprite.Size.Y),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            writer.definitions,
            new XElement("g", new XAttribute("transform", $"translate({sprite.Origin.X} {sprite.Origin.Y})"), shapes));
        // Elements are built with bare names and get the SVG namespace last, because tests such as
        // the one for "use" compare against names without a namespace.
        foreach (var element in root.DescendantsAndSelf())
        {
            element.Name = Svg + element.Name.LocalName;
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// SVG applies the rightmost step first, so a shape is scaled, turned, put through its own
    /// transform and only then moved. With at="10 5" and angle="30" the result is a translate(10 5)
    /// followed by a rotate(30). Null means that no transform is written.
    /// </summary>
    private static string? TakeTransform(XElement element)
    {
        var transform = element.Take("transform") ?? "";
        if (element.Take("at") is { } at && element.Pair(at) is var place)
        {
            transform = $"translate({place.X} {place.Y}) {transform}";
        }

        if (element.Take("angle") is { } angle)
        {
            transform += $" rotate({element.Number(angle)})";
        }

        if (element.Take("scale") is { } scale && element.Pair(scale) is var factor)
        {
            transform += $" scale({factor.X} {factor.Y})";
        }

        return transform.Length > 0 ? transform.Trim() : null;
    }

    private static XElement Group(string attribute, string value, params object[] content) => new("g", new XAttribute(attribute, value), content);

    /// <summary>
    /// Matches the empty spot just after "url(#", so that Replace inserts the prefix without
    /// removing anything.
    /// </summary>
    [GeneratedRegex(@"(?<=url\(#)")]
    private static partial Regex LinkStart();

    private List<XElement> WriteAll(IEnumerable<XElement> elements, Finish finish) => [.. elements.Select(element => WriteElement(element, finish))];

    private XElement WriteElement(XElement source, Finish inherited)
    {
        // Each step takes its attributes off this copy; what remains is standard SVG and passes through.
        var element = new XElement(source.Name, source.Attributes().Select(WithPrefixedIds), source.Nodes().OfType<XText>());
        element.AddAnnotation(source.Source());
        element.Take("name");
        // Filter primitives keep these attributes, since some have a standard meaning there, such
        // as scale on feDisplacementMap.
        var transform = element.Name.LocalName.StartsWith("fe") ? null : TakeTransform(element);
        var mirror = element.Take("mirror");
        var filters = TakeFilters(element);
        var finish = TakeFinish(element, inherited);

        var result = ShapeGeometry.TakeFrom(element) is { } geometry ? WriteShape(element, geometry, finish, source.Elements())
            : element.Name == "use" && element.Take("sprite") is { } sprite ? WriteUse(element, sprite)
            : WriteContainer(element, finish, source.Elements());
        result.SetAttributeValue("transform", transform);
        if (mirror is not null)
        {
            // An empty value mirrors about x = 0. The matrix sends x to 2 * axis - x, so with an
            // axis of 10 a point at 4 lands on 16.
            var axis = mirror.Length > 0 ? element.Number(mirror) : 0;
            var copy = new XElement(result);
            // An id must be unique in the document, so only the first half keeps its ids.
            copy.DescendantsAndSelf().Attributes("id").Remove();
            result = new XElement("g", result, Group("transform", $"matrix(-1 0 0 1 {2 * axis} 0)", copy));
        }

        // The first filter ends up innermost and so works first. Wrapping comes after the
        // transform and mirror, so a filter sees both halves as one picture.
        return filters.Aggregate(result, (inner, filter) => Group("filter", filter, inner));
    }

    /// <summary>
    /// With the prefix "sprite1_", the id "a" becomes "sprite1_a", and "#a" and "url(#a)" follow
    /// it. An empty prefix changes nothing.
    /// </summary>
    private XAttribute WithPrefixedIds(XAttribute attribute) => new(attribute.Name, attribute.Name.LocalName switch
    {
        "id" => idPrefix + attribute.Value,
        "href" => attribute.Value.Replace("#", "#" + idPrefix),
        _ => idPrefix.Length > 0 ? LinkStart().Replace(attribute.Value, idPrefix) : attribute.Value,
    });

    private XElement WriteContainer(XElement element, Finish finish, IEnumerable<XElement> children)
    {
        if (char.IsUpper(element.Name.LocalName[0]))
        {
            throw element.Mistake($"There is no part '{element.Name}'.");
        }

        ResolveColors(element);
        element.Add(WriteAll(children, finish));
        return element;
    }

    private XElement WriteUse(XElement use, string name)
    {
        var sprite = findSprite(name, use);
        if (!usedSprites.TryGetValue(sprite, out var id))
        {
            var outerPrefix = idPrefix;
            // Marked before its shapes are written: a nested use of the same sprite then finds
            // null and ends in the mistake below instead of endless recursion.
            usedSprites[sprite] = null;
            // The entry above is already counted, so the first used sprite gets "sprite1_". The
            // outer prefix is put back afterwards for the elements that follow.
            id = idPrefix = $"sprite{usedSprites.Count}_";
            // The shapes start from the default finish, not the one around this use, because all
            // uses share this one definition.
            definitions.Add(Group("id", id, WriteAll(sprite.Shapes, default)));
            usedSprites[sprite] = id;
            idPrefix = outerPrefix;
        }

        // A size of 62 for a sprite 124 wide gives a scale of 0.5. Without a size the sprite keeps
        // its own scale.
        var fit = use.Take("size") is { } width ? use.Number(width) / sprite.Size.X : 1;
        // Brings the middle of the sprite's picture to the point of use. A size of 440 by 360 with
        // its origin at 220 252 gives a shift of 0 72.
        var shift = sprite.Origin - sprite.Size / 2;
        ResolveColors(use);
        return new XElement("g", use.Attributes(), new XElement(
            "use",
            new XAttribute("href", "#" + (id ?? throw use.Mistake($"The sprite '{name}' uses itself."))),
            new XAttribute("transform", $"scale({fit}) translate({shift.X} {shift.Y})")));
    }

    /// <summary>Adds a gradient, clip or filter once, and gives the link to it.</summary>
    private string Define(XElement definition)
    {
        // The text is taken before the id is set, so that equal definitions give equal keys and
        // share one id.
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (!definitionIds.TryGetValue(text, out var id))
        {
            id = definitionIds[text] = $"made{definitionIds.Count}";
            definition.SetAttributeValue("id", id);
            definitions.Add(definition);
        }

        return $"url(#{id})";
    }
}
