namespace Quillbake.Platform.Assets;

/// <summary>Loads scenes by name from the open bundles or the built-in resources. A load's result is the scene's root nodes.</summary>
public static class Scenes
{
    private const float ProgressWhenRead = 0.9f;

    /// <summary>The names of the scenes in the world, oldest first.</summary>
    public static IReadOnlyList<string> Loaded => AssetLibrary.Current.LoadedScenes;

    /// <summary>Replaces the loaded scenes with this one, or adds it to them. A missing scene is logged and changes nothing.</summary>
    public static Node[]? Load(string name, bool additive = false) => Enter(name, FindFile(name)?.LoadScene(name), additive);

    /// <inheritdoc cref="Load"/>
    /// <remarks>The scene is read in one frame and enters the world in the next, which halves the longest pause.</remarks>
    public static LoadRequest<Node[]> LoadAsync(string name, bool additive = false)
    {
        var file = FindFile(name);
        var request = new LoadRequest<Node[]>();
        new LoadRequest<Node[]>().FinishNextFrame(() => file?.LoadScene(name)).Then(roots =>
        {
            request.Progress = ProgressWhenRead;
            request.FinishNextFrame(() => Enter(name, roots, additive));
        });
        return request;
    }

    private static BundleFile? FindFile(string name)
    {
        var library = AssetLibrary.Current;
        var file = library.OpenBundles.Select(bundle => bundle.File).Prepend(library.BuiltIn).LastOrDefault(file => file?.HasScene(name) ?? false);
        if (file is null)
        {
            Log.Error($"The scene '{name}' is in no open bundle, nor among the built-in resources of {Bundle.PackagedFolder}.");
        }

        return file;
    }

    private static Node[]? Enter(string name, Node[]? roots, bool additive)
    {
        if (roots is null)
        {
            return null;
        }

        var loaded = AssetLibrary.Current.LoadedScenes;
        if (!additive)
        {
            loaded.Clear();
            World.Replace([]);
        }

        loaded.Add(name);
        World.Add(roots);
        return roots;
    }
}
