namespace Quillbake.Game.Assets.Launch.Versions;

/// <summary>The header of a version file.</summary>
/// <param name="version">The number of the asset set.</param>
/// <param name="isForceUpdate">Carried by the file; nothing acts on it.</param>
/// <param name="isForceRestartApp">With <paramref name="isContainSo"/>: the player must not go on without the new program.</param>
/// <param name="isContainSo">The set needs a native library that an asset update cannot install.</param>
public readonly record struct VersionInfo(int version, bool isForceUpdate, bool isForceRestartApp, bool isContainSo)
{
    public string GetConfigString() => $"{version},{Flag(isForceUpdate)},{Flag(isForceRestartApp)},{Flag(isContainSo)}";

    private static int Flag(bool value) => value ? 1 : 0;
}
