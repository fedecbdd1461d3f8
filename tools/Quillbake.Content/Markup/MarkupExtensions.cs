/*
 * Parses XML and gives the rest of the markup code short ways to read it and to report mistakes at
 * the right place. ParseMarkup attaches a Location to the elements it reads; Source finds it
 * again, and Mistake builds an exception from it. The readers of attributes and numbers report
 * through Mistake, so a bad value is traced to its element.
 */
using System.Xml;
using System.Xml.Linq;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Markup;

/// <summary>Reads XML sources into elements that remember their file and line.</summary>
internal static class MarkupExtensions
{
    /// <summary>The file's root element, with namespaces dropped.</summary>
    public static XElement ParseMarkup(this SourceFile file)
    {
        try
        {
            var root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.AddAnnotation(file.At(((IXmlLineInfo)element).LineNumber));
                element.Name = element.Name.LocalName;
                // Attributes are rebuilt only where a prefix or declaration occurs, because the
                // name of an XAttribute cannot be changed. ReplaceAttributes takes its new content
                // before it removes the old, so the query may read the same element.
                if (element.Attributes().Any(attribute => attribute.IsNamespaceDeclaration || attribute.Name.NamespaceName.Length > 0))
                {
                    element.ReplaceAttributes(element.Attributes()
                        .Where(attribute => !attribute.IsNamespaceDeclaration)
                        .Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value)));
                }
            }

            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(file.At(Math.Max(1, error.LineNumber)), error.Message);
        }
    }

    /// <summary>
    /// An element made after parsing has no annotation and takes the location of its nearest
    /// annotated ancestor, so it must be attached to one first.
    /// </summary>
    public static Location Source(this XElement element) => element.Annotation<Location>() ?? element.Parent!.Source();

    /// <summary>
    /// Only creates the exception; the caller has to throw it.
    /// </summary>
    public static ContentException Mistake(this XElement element, string message) => new(element.Source(), message);

    public static bool Is(this XElement element, string name) => element.Name.LocalName.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Unlike Is, this minds upper and lower case. A missing attribute gives null and an empty one
    /// "", which Require accepts.
    /// </summary>
    public static string? Get(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string Require(this XElement element, string attribute) =>
        element.Get(attribute) ?? throw element.Mistake($"<{element.Name}> needs the attribute '{attribute}'.");

    /// <summary>Removes the attribute and gives its value.</summary>
    public static string? Take(this XElement element, string attribute)
    {
        var found = element.Attribute(attribute);
        found?.Remove();
        return found?.Value;
    }

    /// <summary>
    /// Runs of separators count as one, so "1, 2" gives two words and a blank text none.
    /// </summary>
    public static string[] Words(this string text) => text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The numbers in a value of this element.</summary>
    public static float[] Numbers(this XElement element, string text) =>
        [.. text.Words().Select(word => float.TryParse(word, out var number) ? number : throw element.Mistake($"'{word}' is not a number."))];

    public static float Number(this XElement element, string text) =>
        element.Numbers(text) is [var number] ? number : throw element.Mistake($"'{text}' should be one number.");

    /// <summary>Two numbers, or one that stands for both.</summary>
    public static Vector2 Pair(this XElement element, string text) => element.Numbers(text) switch
    {
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw element.Mistake($"'{text}' should be one or two numbers."),
    };
}
