using System.Reflection;
using System.Xml.Linq;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>
/// Makes nodes from a template whose parts and styles are already expanded. It knows no component by name: elements and attributes
/// are matched by reflection. The game reads templates with it, and the content build checks them with it.
/// </summary>
public abstract partial class TemplateReader
{
    /// <summary>The attribute in which the build records an element's file and line.</summary>
    public const string SourceAttribute = "_source";

    private const string AddPrefix = "Add.";

    /// <summary>Reads a tree of nodes, outside the scene. A mistake is reported, and costs only the attribute it is in.</summary>
    /// <param name="root">The template.</param>
    /// <param name="created">Gets the root once all nodes exist, before any property is set.</param>
    public Node Read(XElement root, Action<Node>? created = null)
    {
        List<Draft> drafts = [];
        var node = Create(root, null, drafts);
        created?.Invoke(node);
        drafts.ForEach(Complete);
        return node;
    }

    /// <summary>Lets templates name the components of an assembly that the program may not have run any code of.</summary>
    protected static void AddComponentsOf(Assembly assembly) => ComponentTypes.Search([assembly]);

    /// <summary>Finds an asset and hands it over, now or later.</summary>
    /// <exception cref="FormatException">There is no such asset.</exception>
    protected abstract void FindAsset(string name, Type type, XElement user, Action<object> use);

    protected abstract void Report(XElement element, string message);

    /// <summary>The text of an attribute that is about to be read as a plain value of that type.</summary>
    protected virtual string TextOf(XAttribute attribute, Type type) => attribute.Value;

    private static IEnumerable<XAttribute> OwnAttributes(XElement element) =>
        element.Attributes().Where(attribute => attribute.Name.LocalName is not (SourceAttribute or "with"));

    /// <summary>The "Group" of "Group.alpha".</summary>
    private static string? QualifierOf(XAttribute attribute) => attribute.Name.LocalName.Split('.') is [var owner, _] ? owner : null;

    private Node Create(XElement element, Node? parent, List<Draft> drafts)
    {
        var kind = element.Name.LocalName;
        var draft = new Draft(element, new Node(element.Attribute("name")?.Value ?? kind));
        if (parent is not null)
        {
            draft.Node.SetParent(parent, keepWorld: false);
        }

        drafts.Add(draft);
        var additions = element.Elements().Where(child => child.Name.LocalName.StartsWith(AddPrefix)).ToList();
        var names = ValueParser.Words(element.Attribute("with")?.Value ?? "")
            .Concat(additions.Select(addition => addition.Name.LocalName[AddPrefix.Length..]))
            .Concat(element.Attributes().Select(QualifierOf).OfType<string>());
        foreach (var name in names.Prepend(kind).Where(name => name is not (nameof(Node) or "Scene")).Distinct())
        {
            var type = ComponentTypes.Find(name);
            draft.Components[name] = type is null ? null : draft.Node.Add(type);
            if (type is null)
            {
                Report(element, $"There is no component or part '{name}'.");
            }
        }

        foreach (var child in element.Elements().Except(additions))
        {
            if (draft.Known.FirstOrDefault(component => TemplateMember.FindForChild(component, child.Name.LocalName) is not null) is { } owner)
            {
                draft.Items.Add((owner, child));
            }
            else
            {
                Create(child, draft.Node, drafts);
            }
        }

        return draft.Node;
    }

    private void Complete(Draft draft)
    {
        var placement = new NodePlacement(draft.Node);
        foreach (var attribute in OwnAttributes(draft.Element))
        {
            Attempt(attribute, () => SetOnNode(draft, placement, attribute));
        }

        foreach (var (owner, item) in draft.Items)
        {
            AddItem(owner, item, draft.Node);
        }

        foreach (var addition in draft.Element.Elements().Where(child => child.Name.LocalName.StartsWith(AddPrefix)))
        {
            if (draft.Components[addition.Name.LocalName[AddPrefix.Length..]] is { } component)
            {
                Fill(component, addition, draft.Node);
            }
        }

        placement.Apply();
    }

    private void SetOnNode(Draft draft, NodePlacement placement, XAttribute attribute)
    {
        var qualifier = QualifierOf(attribute);
        var name = attribute.Name.LocalName.Split('.')[^1];
        var isSet = qualifier switch
        {
            null when name == "name" => true,
            null => TrySet(draft.Components.GetValueOrDefault(draft.Element.Name.LocalName))
                || placement.TrySet(name, attribute.Value)
                || draft.Known.Any(TrySet),
            nameof(Node) => placement.TrySet(name, attribute.Value),
            _ => TrySet(draft.Components[qualifier]),
        };
        if (isSet)
        {
            return;
        }

        // The attribute may be meant for a component that has been reported as unknown already.
        var candidates = draft.Components.Where(component => qualifier is null || component.Key == qualifier).ToList();
        if (!candidates.Exists(component => component.Value is null))
        {
            throw new FormatException($"There is no such property on {string.Join(" or ", candidates.Select(component => component.Key).DefaultIfEmpty(nameof(Node)))}.");
        }

        bool TrySet(Component? component)
        {
            if (component is null || TemplateMember.Find(component, name) is not { } member)
            {
                return false;
            }

            Set(component, member, attribute, draft.Node);
            return true;
        }
    }

    /// <summary>Sets the properties and list items of something that is not a node.</summary>
    private void Fill(object target, XElement element, Node node)
    {
        foreach (var attribute in OwnAttributes(element))
        {
            Attempt(attribute, () => Set(
                target,
                TemplateMember.Find(target, attribute.Name.LocalName) ?? throw new FormatException($"There is no such property on {target.GetType().Name}."),
                attribute,
                node));
        }

        foreach (var child in element.Elements())
        {
            AddItem(target, child, node);
        }
    }

    private void AddItem(object owner, XElement element, Node node)
    {
        if (TemplateMember.FindForChild(owner, element.Name.LocalName) is not { } member)
        {
            Report(element, $"{owner.GetType().Name} has no list of {element.Name}.");
            return;
        }

        var item = Activator.CreateInstance(member.ItemType ?? member.Type)!;
        Fill(item, element, node);
        member.Give(owner, item);
    }

    private void Attempt(XAttribute attribute, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is FormatException or TargetInvocationException)
        {
            Report(attribute.Parent!, $"{attribute}: {error.GetBaseException().Message}");
        }
    }

    /// <summary>A node that exists but has no properties yet. An unknown component is listed without an object.</summary>
    private sealed record Draft(XElement Element, Node Node)
    {
        public OrderedDictionary<string, Component?> Components { get; } = [];

        public List<(Component Owner, XElement Element)> Items { get; } = [];

        public IEnumerable<Component> Known => Components.Values.OfType<Component>();
    }
}
