using System.Xml.Linq;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>Reads the templates of a bundle while the game runs, and logs their mistakes with the source's file and line.</summary>
internal sealed class BundleTemplateReader(BundleFile file) : TemplateReader
{
    protected override void FindAsset(string name, Type type, XElement user, Action<object> use) => file.Resolve(name, type, use);

    protected override void Report(XElement element, string message)
    {
        var source = element.AncestorsAndSelf().Attributes(SourceAttribute).FirstOrDefault()?.Value ?? file.Name;
        Log.Error($"{source}: {message}");
    }
}
