/*
 * Turns attribute text into values and hands them to members of components, list items and
 * materials. Set asks ValueParser whether the member's type is plain; if it is not, the text is a
 * name, looked up as a node near the user or else as an asset. Those lookups deliver through
 * callbacks, which FindAsset may run later, so a member can still be unfilled when Set returns.
 * Unreadable text throws a FormatException, which Attempt reports so that the remaining attributes
 * are still read; ReadRenderTexture passes it on to its caller.
 */
using System.Xml.Linq;
using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Assets.Templates;

// Values: plain ones, references to nodes and assets, and the small assets that are written as a single element.
public abstract partial class TemplateReader
{
    /// <exception cref="FormatException">The size is missing or not positive.</exception>
    public static RenderTexture ReadRenderTexture(XElement element)
    {
        var density = ValueParser.Numbers(element.Attribute("density")?.Value ?? "1", 1)[0];
        // One number serves for both sides, and the products lose their fraction: size "101" with
        // density "0.5" gives 50 by 50.
        return ValueParser.Numbers(element.Attribute("size")?.Value ?? "", 2) is [>= 1 and var width, >= 1 and var height] && density > 0
            ? new RenderTexture((int)(width * density), (int)(height * density)) { Name = element.Attribute("name")?.Value ?? "", Density = density }
            : throw new FormatException("A render texture needs a positive size.");
    }

    /// <summary>Reads a material, whose attributes other than its name and shader are numbers, colours or textures. Null without a shader.</summary>
    public Material? ReadMaterial(XElement element)
    {
        if (element.Attribute("shader") is not { } shaderName)
        {
            Report(element, "A material needs a shader.");
            return null;
        }

        // Assigned inside the callback, so it stays null when the shader is not found.
        Material? material = null;
        Attempt(shaderName, () => FindAsset(shaderName.Value, typeof(Shader), element, shader => material = new Material((Shader)shader)));
        material?.Name = element.Attribute("name")?.Value ?? material.Name;
        // Runs even without a material, so that mistakes in the other attributes are reported in
        // the same pass.
        foreach (var attribute in OwnAttributes(element).Where(attribute => attribute.Name.LocalName is not ("name" or "shader")))
        {
            Attempt(attribute, () => SetOnMaterial(material, attribute));
        }

        return material;
    }

    /// <summary>The nearest node of that name or path: below this one, or else below each ancestor in turn.</summary>
    private static Node? FindNear(Node start, string path)
    {
        if (path == ".")
        {
            return start;
        }

        var steps = path.Split('/');
        for (var scope = start; scope is not null; scope = scope.Parent)
        {
            // The first step may name the scope itself. From a Button inside a Panel,
            // "Panel/Title" finds nothing at the Button; one level up the Panel matches by its own
            // name and is then searched for Title. A later step that fails sends the search up to
            // the next ancestor.
            if (steps.Skip(1).Aggregate(scope.Find(steps[0]) ?? (scope.Name == steps[0] ? scope : null), (node, step) => node?.Find(step)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The text alone decides the kind: "#" starts a colour, a letter starts a texture's name, and
    /// the rest is numbers.
    /// </summary>
    private void SetOnMaterial(Material? material, XAttribute attribute)
    {
        var (name, text) = (attribute.Name.LocalName, TextOf(attribute, typeof(Color)));
        if (text.StartsWith('#'))
        {
            // Parsed apart from the call below, because "?." skips its arguments when the material
            // is null.
            var color = Color.Parse(text);
            material?.SetColor(name, color);
        }
        else if (text is [var first, ..] && char.IsLetter(first))
        {
            FindAsset(text, typeof(Texture), attribute.Parent!, texture => material?.SetTexture(name, (Texture)texture));
        }
        else if (ValueParser.Numbers(text) is var numbers and not [_])
        {
            // The added zeros fill the missing parts, and the vector takes the first four: "1 2"
            // becomes (1, 2, 0, 0), and empty text four zeros.
            material?.SetVector(name, new Vector4([.. numbers, 0, 0, 0, 0]));
        }
        else
        {
            material?.SetFloat(name, ValueParser.Number(text));
        }
    }

    private void Set(object target, TemplateMember member, XAttribute attribute, Node node)
    {
        var type = member.ItemType ?? member.Type;
        var text = ValueParser.CanParse(type) ? TextOf(attribute, type) : attribute.Value;
        if (member.ItemType is not null)
        {
            // The attribute replaces what the list held. Items from child elements survive because
            // Complete and Fill add them after the attributes.
            member.Clear(target);
        }

        foreach (var item in member.ItemType is null ? [text] : ValueParser.Items(text, type))
        {
            if (ValueParser.CanParse(type))
            {
                member.Give(target, ValueParser.Parse(item, type));
            }
            else if (item.Length == 0)
            {
                // An empty attribute unsets a reference. List items do not get here, since Items
                // drops empty ones.
                member.Give(target, null);
            }
            else if (type.IsAssignableTo(typeof(SceneObject)) || type.IsInterface)
            {
                FindNode(item, node, attribute.Parent!, found => member.Give(target, type == typeof(Node)
                    ? found
                    : found.Get(type) ?? throw new FormatException($"The node '{item}' has no {type.Name}.")));
            }
            else
            {
                FindAsset(item, type, attribute.Parent!, asset => member.Give(target, asset));
            }
        }
    }

    private void FindNode(string name, Node start, XElement user, Action<Node> use)
    {
        // A nearby node wins over a template of the same name.
        if (FindNear(start, name) is { } near)
        {
            use(near);
        }
        else
        {
            FindAsset(name, typeof(Node), user, template => use((Node)template));
        }
    }
}
