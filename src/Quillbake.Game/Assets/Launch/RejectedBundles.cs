namespace Quillbake.Game.Assets.Launch;

/// <summary>
/// The bundles whose file matched its checksum and still did not load. The server may go on offering such a file, so it is
/// remembered by name and checksum, and not fetched again; a bundle's next file is. One file is kept per name.
/// </summary>
public static class RejectedBundles
{
    public const string FileName = "AssetsRejected.txt";

    private static string PathOf => GeneralUtils.WritablePath + FileName;

    public static bool Contains(BundleInfo bundle) => Read().GetValueOrDefault(bundle.name) == bundle.md5code;

    public static void Add(string name, string checksum)
    {
        var rejected = Read();
        rejected[name] = checksum;
        try
        {
            var partial = PathOf + ".partial";
            File.WriteAllLines(partial, rejected.Select(bundle => $"{bundle.Key},{bundle.Value}"));
            File.Move(partial, PathOf, overwrite: true);
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            DLog.LogWarning($"{FileName} cannot be written, so \"{name}\" may be fetched again: {error.Message}");
        }
    }

    private static OrderedDictionary<string, string> Read()
    {
        var rejected = new OrderedDictionary<string, string>();
        try
        {
            foreach (var fields in File.Exists(PathOf) ? File.ReadLines(PathOf).Select(line => line.Split(',')) : [])
            {
                if (fields is [{ Length: > 0 } name, { Length: > 0 } checksum])
                {
                    rejected[name] = checksum;
                }
            }
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            DLog.LogWarning($"{FileName} cannot be read: {error.Message}");
        }

        return rejected;
    }
}
