namespace Quillbake.Playtest.Bench;

/// <summary>
/// The folder where a software OpenGL driver keeps the programs that it builds, one file each, named by a hash of what the
/// program does. The files that appear while a window opens are the programs that its first frames waited for.
/// </summary>
internal static class DriverCache
{
    /// <summary>Where Mesa keeps them: its own setting, else under the user's cache folder.</summary>
    private static string Folder =>
        Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR") is { Length: > 0 } own ? own
        : Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
            "mesa_shader_cache");

    /// <summary>The names of the programs kept so far; none where the driver keeps nothing.</summary>
    public static HashSet<string> Programs()
    {
        try
        {
            return Directory.Exists(Folder)
                ? [.. Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories).Select(path => Path.GetFileName(path)).Where(name => name.Length > 8)]
                : [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
