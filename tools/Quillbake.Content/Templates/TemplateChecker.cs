/*
 * Walks a template with the reader it inherits from, but overrides the hooks so that an asset
 * reference becomes a link on the built asset and an error becomes a problem at its source
 * element. TextOf also changes the XML while it is read: resolved colours are written back into
 * the attributes. The caller must therefore serialize the element only after the reading is done.
 */
using System.Xml.Linq;
using Quillbake.Content.Art;
using Quillbake.Content.Markup;
using Quillbake.Content.Pipeline;
using Quillbake.Game;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Assets.Templates;
using Quillbake.Platform.Scene;

namespace Quillbake.Content.Templates;

/// <summary>Reads a template as the game will, to report its mistakes, record what it refers to and spell out its palette colours.</summary>
internal sealed class TemplateChecker(BuiltAsset template, BuildContext build) : TemplateReader
{
    /// <summary>
    /// Runs once, before the first checker is created, so the game's own components are registered
    /// by the time any template is read.
    /// </summary>
    static TemplateChecker() => AddComponentsOf(typeof(QuillbakeGame).Assembly);

    public void CheckRenderTexture(XElement element)
    {
        // Turns a FormatException, including one thrown by FindAsset, into a problem at this
        // element, so one bad texture does not end the compilation.
        try
        {
            ReadRenderTexture(element);
        }
        catch (FormatException error)
        {
            Report(element, error.Message);
        }
    }

    protected override void FindAsset(string name, Type type, XElement user, Action<object> use)
    {
        // Several matches are accepted if they share a bundle, and the first is linked. Matches in
        // different bundles are ambiguous and throw. The use callback is not called, because
        // nothing is loaded during a check.
        switch (Candidates(name, asset => asset.Kind.LoadedAs(type) is not null))
        {
            case []:
                throw new FormatException($"There is no {(type == typeof(Node) ? "node or template" : type.Name)} named '{name}'.");
            case [var asset, ..] best when best.TrueForAll(other => other.Bundle == asset.Bundle):
                Link(name, asset);
                break;
            case var several:
                throw new FormatException($"'{name}' is in {string.Join(" and ", several.Select(asset => asset.Bundle))}; put the end of one of these and a slash before it.");
        }
    }

    protected override void Report(XElement element, string message) => build.Problems.Add(element.Source(), message);

    /// <summary>
    /// Strings and enum values, nullable ones too, are returned untouched, so a text that happens
    /// to look like a palette name stays as written. Anything else goes through Tint.Resolve, and
    /// the result replaces the attribute's value.
    /// </summary>
    protected override string TextOf(XAttribute attribute, Type type) =>
        type == typeof(string) || (Nullable.GetUnderlyingType(type) ?? type).IsEnum ? attribute.Value : attribute.Value = Tint.Resolve(attribute.Value);

    private List<BuiltAsset> Candidates(string reference, Func<BuiltAsset, bool> fits)
    {
        // The name of a built-in resource has slashes of its own.
        var (bundleTail, name) = build.Named(reference).Any() ? ("", reference) : AssetReference.Split(reference);
        // The filter comes before the choice, so an asset of an unfitting kind with the same name
        // cannot cause an ambiguity.
        return AssetReference.Choose(build.Named(name).Where(fits), asset => asset.Bundle, bundleTail, template.Bundle);
    }

    private void Link(string reference, BuiltAsset asset) =>
        template.Links.Add(new AssetLink(reference, asset.Bundle, asset.Name, asset.Kind, asset.Kind == AssetKind.Sprite ? new BundlePlace(asset.Bundle).Atlas : null));
}
