namespace Quillbake.Game.Assets.Launch.Versions;

/// <summary>One bundle's line in a version file.</summary>
/// <param name="name">The bundle's path in each folder and on the server.</param>
/// <param name="md5code">The checksum of its file.</param>
/// <param name="size">The size of its file in KB.</param>
/// <param name="isMast">The bundle must be downloaded even by a game that does not have it yet.</param>
/// <param name="priority">Carried by the file; nothing acts on it.</param>
public readonly record struct BundleInfo(string name, string md5code, int size, bool isMast = true, int priority = 0)
{
    public string GetConfigString() => $"{name},{md5code},{size}";
}
