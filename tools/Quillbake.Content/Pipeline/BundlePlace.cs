using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>Where the assets of a source file go: the rule that lets a folder decide the bundle.</summary>
/// <param name="Bundle">The bundle's name.</param>
/// <param name="Prefix">The folders in front of each asset's name; only built-in resources have them.</param>
public sealed record BundlePlace(string Bundle, string Prefix = "")
{
    public const string Tables = "configdata";
    public const string Data = "csodata";
    public const string CommonAtlas = "atlas/common";

    private const string AtlasHead = "atlas/";
    private const string SceneAtlasHead = "atlas/scene_";

    /// <summary>The name of the atlas that the bundle holds, if it holds one.</summary>
    public string? Atlas => Bundle switch
    {
        _ when Bundle.StartsWith(SceneAtlasHead) => "atlas_resturant_" + Bundle[SceneAtlasHead.Length..],
        _ when Bundle.StartsWith(AtlasHead) => "atlas_" + Bundle[AtlasHead.Length..],
        _ => null,
    };

    /// <summary>Whether the file only holds parts and styles for other files to use.</summary>
    public static bool IsShared(string path) => Folders(path) is [_, "parts", ..];

    public static BundlePlace Of(Location source) => Folders(source.Path) switch
    {
        [_, BuiltInResources.BundleName, .. var rest] => BuiltIn(rest),
        ["shaders", .. var rest] => BuiltIn(rest),
        ["art", "atlas", var atlas, ..] => new(AtlasHead + atlas),
        ["art" or "templates", .. { Length: > 0 } rest] => Below("", rest),
        ["scenes", .. { Length: > 0 } rest] => Below("scene/", rest),
        ["models", .. { Length: > 0 } rest] => Below("model/", rest),
        ["sounds", .. { Length: > 0 } rest] => Below("video/", rest),
        ["effects", ..] => new("effect/partical"),
        ["tables", ..] => new(Tables),
        ["data", ..] => new(Data),
        _ => throw new ContentException(source, "This folder stands for no bundle; docs/content.md lists those that do."),
    };

    private static string[] Folders(string path) => [.. path.Split('/')[..^1].Where(folder => !folder.StartsWith('_'))];

    private static BundlePlace Below(string head, string[] folders) => new(head + string.Join('/', folders));

    private static BundlePlace BuiltIn(string[] folders) =>
        new(BuiltInResources.BundleName, string.Concat(folders.Select(folder => folder + "/")));
}
