using System.Xml.Linq;

namespace Quillbake.Content.Markup;

/// <summary>A part, style or template as written, with the definitions that its own text can see.</summary>
internal sealed record Definition(XElement Element, Definitions Home);

/// <summary>The parts and styles that one file can use: its own first, then the shared ones.</summary>
internal sealed class Definitions(Definitions? shared = null)
{
    private readonly Dictionary<string, Definition> parts = [];
    private readonly Dictionary<string, Definition> styles = [];

    public Definition? Part(string name) => parts.GetValueOrDefault(name) ?? shared?.Part(name);

    public Definition? Style(string name) => styles.GetValueOrDefault(name) ?? shared?.Style(name);

    /// <summary>Takes the part and style elements out of a file.</summary>
    public void Collect(XElement root)
    {
        // A lower-case <style> is SVG's own.
        foreach (var element in root.Descendants().Where(element => element.Is("Part") || element.Name == "Style").ToList())
        {
            var table = element.Is("Part") ? parts : styles;
            var name = element.Require("name");
            if (!table.TryAdd(name, new Definition(element, this)))
            {
                throw element.Mistake($"'{name}' is already defined at {table[name].Element.Source()}.");
            }

            element.Remove();
        }
    }
}
