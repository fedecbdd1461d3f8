using System.Xml.Linq;
using Quillbake.Content.Pipeline;

namespace Quillbake.Content.Markup;

/// <summary>A parsed XML source, without its part and style definitions, and the definitions it may use.</summary>
internal sealed record MarkupFile(SourceFile Source, XElement Root, Definitions Definitions)
{
    /// <summary>Parses the files. Those in a "parts" folder only lend their definitions to the others.</summary>
    public static List<MarkupFile> ReadAll(IReadOnlyList<SourceFile> files, BuildContext build)
    {
        var shared = new Definitions();
        foreach (var file in files.Where(file => BundlePlace.IsShared(file.Path)))
        {
            build.Problems.Guard(() => shared.Collect(file.ParseMarkup()));
        }

        var parsed = new MarkupFile?[files.Count];
        build.ForEach(files.Index().Where(entry => !BundlePlace.IsShared(entry.Item.Path)), entry =>
        {
            var file = new MarkupFile(entry.Item, entry.Item.ParseMarkup(), new Definitions(shared));
            file.Definitions.Collect(file.Root);
            parsed[entry.Index] = file;
        });
        return [.. parsed.OfType<MarkupFile>()];
    }
}
