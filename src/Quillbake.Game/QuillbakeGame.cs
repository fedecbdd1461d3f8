namespace Quillbake.Game;

/// <summary>The game's entry point, which a host calls once its engine runs.</summary>
public static class QuillbakeGame
{
    private const string LaunchScene = "Launch";

    /// <summary>
    /// Makes the materials of the game's own code. A host that draws every way of drawing ahead, while the game loads, draws
    /// those made by the time it starts, so it calls this first.
    /// </summary>
    public static void MakeMaterials() => UIHelp.MakeMaterials();

    /// <summary>Loads the launch scene. From there the game updates its assets and enters the main scene as frames are played.</summary>
    /// <exception cref="StartupException">The game's content is missing.</exception>
    public static void Launch()
    {
        var builtIn = GeneralUtils.PackagedPath + BuiltInResources.BundleName;
        if (!File.Exists(builtIn) || Scenes.Load(LaunchScene) is null)
        {
            throw Installation.Damaged(builtIn);
        }
    }
}
