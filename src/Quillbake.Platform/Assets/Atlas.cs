using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Assets;

/// <summary>A named set of sprites. Each is decoded when it is first drawn, so a large atlas costs only what is shown.</summary>
public sealed class Atlas
{
    private readonly BundleFile file;

    static Atlas() => Engine.Stopped += () => Requested = null;

    internal Atlas(string name, BundleFile file) => (Name, this.file) = (name, file);

    /// <summary>Asks for an atlas by name when a template needs its sprites and the platform cannot find its bundle. The answer may come later.</summary>
    public static event Action<string, Action<Atlas?>>? Requested;

    public string Name { get; }

    public Sprite? Find(string name) => file.Load(name, typeof(Sprite)) as Sprite;

    /// <summary>Raises <see cref="Requested"/>; false when nobody listens.</summary>
    internal static bool Request(string name, Action<Atlas?> answer)
    {
        Requested?.Invoke(name, answer);
        return Requested is not null;
    }
}
