/*
 * Turns marked-up elements into plain ones by walking the tree and building new elements, so that
 * a part, style or template can be used many times. Each element goes through its conditions, then
 * its styles and formulas, then its children, and only then is it replaced by the body of a part
 * or template if it names one. A scope travels down the recursion with the visible definitions,
 * variables, slot content and the place to report mistakes. The result is a list, because one
 * element may become none or several.
 */
using System.Xml.Linq;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Markup;

/// <summary>Expands parts, includes, styles, repeats, conditions and formulas into plain elements. Art and templates share it.</summary>
internal sealed class Expander
{
    /// <summary>
    /// Bounds both the nesting of parts and templates and the chain of styles, so that a cycle ends
    /// in a reported mistake and not in a stack overflow.
    /// </summary>
    private const int MaxDepth = 32;

    /// <summary>In art a part becomes a group, and <c>style</c> keeps its SVG meaning.</summary>
    public bool IsArt { get; init; }

    /// <summary>Finds the template that an <c>Include</c> names.</summary>
    public Func<string, Definition?> FindTemplate { get; init; } = _ => null;

    public List<XElement> Expand(XElement element, Definitions definitions) => Expand(element, new Scope(definitions, [], [], null, 0));

    private static Location Place(XElement element, Scope scope) => scope.UsedAt ?? element.Source();

    private static string Substitute(string text, XElement element, Scope scope)
    {
        try
        {
            return Formula.Substitute(text, scope.Variables);
        }
        catch (FormatException error)
        {
            throw new ContentException(Place(element, scope), error.Message);
        }
    }

    /// <summary>
    /// The last writer of an attribute wins, so the order of calls decides precedence. Only "with"
    /// adds up: "A" on the target and "B" in the attributes give "A B".
    /// </summary>
    private static void Override(XElement target, IEnumerable<XAttribute> attributes)
    {
        foreach (var attribute in attributes)
        {
            var addsComponents = attribute.Name == "with" && target.Get("with") is not null;
            target.SetAttributeValue(attribute.Name, addsComponents ? $"{target.Get("with")} {attribute.Value}" : attribute.Value);
        }
    }

    private static void ApplyStyle(XElement target, Definition style, int depth)
    {
        // Parents go first so that the style's own attributes override theirs. They are looked up
        // where the style was written, not where it is used.
        foreach (var parent in (style.Element.Get("style") ?? "").Words())
        {
            ApplyStyle(target, FindStyle(parent, style.Home, style.Element.Source(), depth), depth + 1);
        }

        Override(target, style.Element.Attributes().Where(attribute => attribute.Name.LocalName is not ("name" or "style")));
    }

    private static Definition FindStyle(string name, Definitions definitions, Location place, int depth = 0) => depth > MaxDepth
        ? throw new ContentException(place, $"The style '{name}' builds on itself.")
        : definitions.Style(name) ?? throw new ContentException(place, $"There is no style '{name}'.");

    private static bool IsAddition(XElement element) => element.Name.LocalName.StartsWith("Add.");

    private static void ApplyEdit(XElement edit, List<XElement> roots)
    {
        var path = edit.Require("node");
        // Each name in the path is sought among all descendants of the node before it, so a path
        // may skip levels; only the first name can match a root. False sorts before true, so nodes
        // outside additions are preferred, and ties go to the first found.
        var candidates = roots.DescendantsAndSelf();
        XElement? target = null;
        foreach (var name in path.Split('/'))
        {
            // A list item of an added component may share the name of the node it speaks of.
            target = candidates.Where(node => node.Get("name") == name).MinBy(node => node.Ancestors().Any(IsAddition))
                ?? throw edit.Mistake($"There is no node '{path}' to edit.");
            candidates = target.Descendants();
        }

        // Remove throws on a node without a parent, hence the second test.
        if (Formula.IsTrue(edit.Take("remove") ?? "") && target!.Parent is not null)
        {
            target.Remove();
            return;
        }

        // Without this the path would be copied onto the target as an attribute.
        edit.Take("node");
        Override(target!, edit.Attributes());
        target!.Add(Detach(edit.Elements()));
        // Annotations pile up rather than replace each other, so the old place must go before the
        // edit's place is added.
        target.RemoveAnnotations<Location>();
        target.AddAnnotation(edit.Source());
    }

    // An element that still has a parent is copied when it is added elsewhere, and the copy forgets its line.
    private static List<XElement> Detach(IEnumerable<XElement> elements)
    {
        // The list is made first because removing nodes would disturb a query still running over
        // the same tree.
        var detached = elements.ToList();
        detached.Remove();
        return detached;
    }

    /// <summary>
    /// A body may hold several slots, or one inside a repeat, so each gets its own deep copy, with
    /// the source places carried over.
    /// </summary>
    private static XElement Copy(XElement element)
    {
        var copy = new XElement(element.Name, element.Attributes(), element.Nodes().Select(node => node is XElement child ? Copy(child) : node));
        copy.AddAnnotation(element.Source());
        return copy;
    }

    private List<XElement> Expand(XElement element, Scope scope)
    {
        // Conditions are tested before anything else is worked out, so mistakes inside a skipped
        // element are not reported.
        if ((element.Get("if") is { } condition && !Formula.IsTrue(Substitute(condition, element, scope)))
            || (element.Get("unless") is { } exception && Formula.IsTrue(Substitute(exception, element, scope))))
        {
            return [];
        }

        if (element.Is("Slot"))
        {
            // These were already expanded in the scope of the user, so they are only copied here.
            return [.. scope.Slot.Select(Copy)];
        }

        var result = Resolve(element, scope);
        if (element.Is("Repeat"))
        {
            // The repeat itself vanishes; its children are expanded afresh in each round, because
            // they depend on that round's variables.
            return [.. Rounds(result, scope).SelectMany(round => ExpandChildren(element, round))];
        }

        result.Add(ExpandChildren(element, scope));
        // Text is kept only where there are no child elements. The content of an SVG style element
        // is passed on untouched.
        if (!element.HasElements && !string.IsNullOrWhiteSpace(element.Value))
        {
            result.Add(element.Name == "style" ? element.Value : Substitute(element.Value.Trim(), element, scope));
        }

        if (element.Name == "Include")
        {
            var name = result.Take("template") ?? throw result.Mistake("<Include> needs the attribute 'template'.");
            var template = FindTemplate(name) ?? throw result.Mistake($"There is no template '{name}'.");
            // A template contributes its own root element and sees none of the includer's
            // variables, whereas a part contributes only its children.
            return Use(result, [template.Element], Enter(result, template, [], scope));
        }

        return scope.Definitions.Part(element.Name.LocalName) is { } part ? UsePart(result, part, scope) : [result];
    }

    private List<XElement> ExpandChildren(XElement element, Scope scope) => [.. element.Elements().SelectMany(child => Expand(child, scope))];

    /// <summary>A childless copy with its styles applied and its formulas worked out.</summary>
    private XElement Resolve(XElement element, Scope scope)
    {
        var result = new XElement(element.Name);
        result.AddAnnotation(Place(element, scope));
        if (!IsArt)
        {
            // Precedence rises from the style named after the element, through the listed styles
            // from left to right, to the element's own attributes.
            if (scope.Definitions.Style(element.Name.LocalName) is { } elementStyle)
            {
                ApplyStyle(result, elementStyle, 0);
            }

            foreach (var name in Substitute(element.Get("style") ?? "", element, scope).Words())
            {
                ApplyStyle(result, FindStyle(name, scope.Definitions, result.Source()), 0);
            }
        }

        Override(result, element.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("if" or "unless") && (IsArt || attribute.Name != "style"))
            .Select(attribute => new XAttribute(attribute.Name, Substitute(attribute.Value, element, scope))));
        return result;
    }

    private static IEnumerable<Scope> Rounds(XElement repeat, Scope scope)
    {
        var columns = (repeat.Get("as") ?? "item").Words();
        // A count gives that many empty rows, and none if negative. A comma or a second column
        // makes rows split at commas; otherwise each word is a row. So "a b" is two rounds for one
        // column but a single round for two.
        string[] rows = repeat.Get("each") is not { } each ? [.. Enumerable.Repeat("", Math.Max(0, (int)repeat.Number(repeat.Require("count"))))]
            : each.Contains(',') || columns.Length > 1 ? each.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            : each.Words();
        for (var index = 0; index < rows.Length; index++)
        {
            // Each round gets its own copy, so outer variables stay visible and unchanged. The
            // third round has i = 2 and n = 3; with a "var" of its own, a repeat leaves an outer i
            // and n alone.
            var variables = new Dictionary<string, string>(scope.Variables) { [repeat.Get("var") ?? "i"] = $"{index}" };
            if (repeat.Get("var") is null)
            {
                variables["n"] = $"{index + 1}";
            }

            // The last column takes the rest of its row, so it may hold blanks.
            var cells = rows[index].Split(' ', columns.Length, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            // With columns "id title", the row "a Big red" gives id "a" and title "Big red"; a
            // missing cell becomes an empty string.
            for (var column = 0; column < columns.Length && repeat.Get("each") is not null; column++)
            {
                variables[columns[column]] = cells.ElementAtOrDefault(column) ?? "";
            }

            yield return scope with { Variables = variables };
        }
    }

    private static Scope Enter(XElement use, Definition definition, Dictionary<string, string> variables, Scope scope)
    {
        if (scope.Depth > MaxDepth)
        {
            throw use.Mistake("A part or template contains itself.");
        }

        // A mistake inside another file's part is nearly always in what was passed to it, so it is reported at the use.
        var isForeign = definition.Element.Source().Path != use.Source().Path;
        // Elements resolved in a foreign part already carry the place of the outer use, so parts
        // nested in it are reported there too.
        return new Scope(definition.Home, variables, [], isForeign ? use.Source() : null, scope.Depth + 1);
    }

    private List<XElement> UsePart(XElement use, Definition part, Scope scope)
    {
        var inner = Enter(use, part, new() { ["name"] = use.Get("name") ?? use.Name.LocalName }, scope);
        if (!use.HasElements && use.Value.Length > 0)
        {
            use.SetAttributeValue("text", use.Value);
        }

        // The part's other attributes are its parameters, with their defaults. They are filled in
        // order, so a default can refer to "name" and to parameters before it. Taking a value off
        // the use keeps it from reaching the root as an attribute.
        foreach (var parameter in part.Element.Attributes().Where(attribute => attribute.Name != "name"))
        {
            var name = parameter.Name.LocalName;
            inner.Variables[name] = use.Take(name) ?? Substitute(parameter.Value, part.Element, inner);
        }

        return Use(use, [.. part.Element.Elements()], inner);
    }

    /// <summary>Expands the body of a part or template and gives it the user's attributes, children and edits.</summary>
    private List<XElement> Use(XElement use, List<XElement> body, Scope inner)
    {
        // Edits and additions must come out first, since whatever remains becomes the slot
        // content.
        var edits = Detach(use.Elements().Where(child => child.Is("Edit")));
        var additions = Detach(use.Elements().Where(IsAddition));
        var children = Detach(use.Elements());
        inner = inner with { Slot = children };
        List<XElement> roots = [.. body.SelectMany(element => Expand(element, inner))];
        if (IsArt)
        {
            // The group gives the user's attributes a single element to land on, however many
            // roots the body has.
            var group = new XElement("g", roots);
            group.AddAnnotation(use.Source());
            roots = [group];
        }

        if (roots is [var root, ..])
        {
            Override(root, use.Attributes());
            // Children go to the first root only if the body, as written, has no slot; additions
            // go there in either case.
            root.Add(additions, body.DescendantsAndSelf().Any(element => element.Is("Slot")) ? null : children);
            root.RemoveAnnotations<Location>();
            root.AddAnnotation(use.Source());
        }

        // Edits run last, so they can reach slot content and additions, and find the root under
        // the name the user gave it.
        edits.ForEach(edit => ApplyEdit(edit, roots));
        return roots;
    }

    /// <summary>What the text being expanded can see. <c>UsedAt</c> replaces its own lines in reports.</summary>
    private sealed record Scope(Definitions Definitions, Dictionary<string, string> Variables, List<XElement> Slot, Location? UsedAt, int Depth);
}
