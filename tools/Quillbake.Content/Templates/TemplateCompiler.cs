/*
 * Turns XML files into built assets in three passes: collect the definitions, expand them and
 * register each result under its name, then check and serialize. The passes cannot be merged,
 * since expansion looks up definitions from any file and checking looks up assets by name. An
 * asset is registered with empty bytes, which Finish replaces in the last pass.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;
using Quillbake.Content.Fonts;
using Quillbake.Content.Markup;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Assets.Templates;
using Quillbake.Platform.Rendering;

namespace Quillbake.Content.Templates;

/// <summary>Expands the XML sources into templates, scenes, materials, fonts and render textures, checks them and links their references.</summary>
internal sealed class TemplateCompiler : ISourceCompiler
{
    /// <summary>References are resolved against what the other compilers have made.</summary>
    public bool RunsLast => true;

    public bool Accepts(SourceFile file) => file.Extension == ".xml" && file.Section is "templates" or "scenes" or "models" or "effects";

    public void Compile(IReadOnlyList<SourceFile> files, BuildContext build)
    {
        List<Definition> written = [];
        foreach (var file in MarkupFile.ReadAll(files, build))
        {
            var holdsSeveral = file.Root.Name == "Templates";
            // A file with a single root may leave out the name and takes the file's own. Elements
            // inside Templates have no such default. The name must be set before the lookup below
            // is built, or the definition could not be found by it.
            if (!holdsSeveral && file.Root.Get("name") is null)
            {
                file.Root.SetAttributeValue("name", file.Source.Name);
            }

            written.AddRange((holdsSeveral ? file.Root.Elements() : [file.Root]).Select(element => new Definition(element, file.Definitions)));
        }

        // A lookup, unlike a dictionary, accepts repeated and missing names. FindTemplate returns
        // the first definition of a name, or null if there is none.
        var byName = written.ToLookup(definition => definition.Element.Get("name"));
        var expander = new Expander { FindTemplate = name => byName[name].FirstOrDefault() };
        // A ConcurrentBag may be filled from several threads, but keeps no order, so the last pass
        // must not depend on one.
        var expanded = new ConcurrentBag<(XElement Root, BuiltAsset Asset)>();
        build.ForEach(written, definition =>
        {
            // One definition can expand to several roots, and each becomes an asset of its own.
            foreach (var root in expander.Expand(definition.Element, definition.Home))
            {
                expanded.Add((root, build.Add(root.Source(), root.Require("name"), KindOf(root), [])));
            }
        });

        // Every asset has its name by now, so templates may refer to each other in any order.
        build.ForEach(expanded, template => template.Asset.Bytes = Finish(template.Root, template.Asset, build));
    }

    private static AssetKind KindOf(XElement root) => root.Name.LocalName switch
    {
        "Scene" => AssetKind.Scene,
        "Material" => AssetKind.Material,
        "Font" => AssetKind.Font,
        "RenderTexture" => AssetKind.RenderTexture,
        _ => AssetKind.Template,
    };

    private static byte[] Finish(XElement root, BuiltAsset asset, BuildContext build)
    {
        // Moves inner text into an attribute before the checker reads it: an element holding Hi
        // gets text="Hi" and loses its content. The value must be read before RemoveNodes empties
        // the element. ToList completes the search first, because removing nodes during the walk
        // would disturb it.
        foreach (var element in root.DescendantsAndSelf().Where(element => element.FirstNode is XText).ToList())
        {
            element.SetAttributeValue("text", element.Value);
            element.RemoveNodes();
        }

        var checker = new TemplateChecker(asset, build);
        switch (asset.Kind)
        {
            case AssetKind.Font:
                var weight = root.Get("weight") ?? "Bold";
                var cut = new FontCut(float.Parse(root.Get("slant") ?? "0"), float.Parse(root.Get("stretch") ?? "1"), root.Get("heavy") == "true");
                // A font leaves here with its packed bytes, so the source marks and serialization
                // below apply only to the other kinds. An unknown weight gives null and is thrown
                // as a mistake that lists the valid ones.
                return cut.Pack(InterTypeface.File(weight) ?? throw root.Mistake($"'{weight}' is none of {string.Join(", ", InterTypeface.Weights)}."));
            case AssetKind.Material:
                checker.ReadMaterial(root);
                break;
            case AssetKind.RenderTexture:
                checker.CheckRenderTexture(root);
                break;
            default:
                checker.Read(root);
                break;
        }

        // Marks an element only where its source differs from its parent's, which keeps the output
        // small: an unmarked element has the source of its nearest marked ancestor.
        foreach (var element in root.DescendantsAndSelf().Where(element => element.Source() != element.Parent?.Source()))
        {
            element.SetAttributeValue(TemplateReader.SourceAttribute, element.Source());
        }

        // Comes last, so that the bytes include the moved texts, the colours that the checker
        // resolved and the source marks. Without formatting, no indentation is added between
        // elements.
        return Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting));
    }
}
