using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Assets;

/// <summary>The assets that are part of the program itself: read by path, and never updated.</summary>
public static class BuiltInResources
{
    public const string BundleName = "builtin";

    /// <summary>The font that becomes <see cref="Font.Default"/> as soon as any asset is read.</summary>
    public const string DefaultFont = "Inter-Bold";

    public static T? Load<T>(string path)
        where T : class => AssetLibrary.Current.BuiltIn?.Load(path, typeof(T)) as T;

    public static LoadRequest<T> LoadAsync<T>(string path)
        where T : class => new LoadRequest<T>().FinishNextFrame(() => Load<T>(path));

    public static Shader? FindShader(string name) => name == Shader.Grey.Name ? Shader.Grey : Load<Shader>(name);
}
