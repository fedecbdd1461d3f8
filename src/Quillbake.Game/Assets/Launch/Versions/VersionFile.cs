/*
 * Turns version file text into a VersionInfo and a BundleMap, and back. Read hands the text to
 * Parse, which takes off the header and passes the other lines through ParseBundle and
 * IsBundleName. A format or overflow error rejects the whole file, while an unsuitable name costs
 * only its own line.
 */
using System.Text;

namespace Quillbake.Game.Assets.Launch.Versions;

/// <summary>Reads and writes "version.txt": a header of four fields, then one line of three to five fields per bundle.</summary>
public static class VersionFile
{
    private const int HeaderFields = 4;

    /// <summary>The bundles in line order, or null for an empty or malformed file, whose header then reads as cleared.</summary>
    public static BundleMap? Read(string? content, out VersionInfo header)
    {
        header = default;
        if (string.IsNullOrEmpty(content))
        {
            return null;
        }

        try
        {
            return Parse(content, ref header);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            DLog.LogWarning($"{AssetsUpdateManager.VERSION_FILE_NAME} is malformed: {error.Message}");
            // Parse may have filled the header before a later line failed, so it is cleared again
            // to match the null result.
            header = default;
            return null;
        }
    }

    /// <summary>
    /// Bundle lines are written with three fields, so isMast and priority read back as true and 0.
    /// </summary>
    public static string Write(VersionInfo header, BundleMap bundles)
    {
        var text = new StringBuilder().Append(header.GetConfigString()).Append('\n');
        foreach (var bundle in bundles.Values)
        {
            text.Append(bundle.GetConfigString()).Append('\n');
        }

        return text.ToString();
    }

    private static BundleMap Parse(string content, ref VersionInfo header)
    {
        var lines = content.Split('\n').Select(line => line.Split(',')).Where(fields => fields.Length > 1).ToList();
        // Four fields mark the first line as a header: "12,0,1,0" gives version 12 with
        // isForceRestartApp set. With any other count the header stays cleared and the line is
        // read as a bundle.
        if (lines is [{ Length: HeaderFields } first, ..])
        {
            header = new VersionInfo(int.Parse(first[0]), first[1] == "1", first[2] == "1", first[3] == "1");
            lines.RemoveAt(0);
        }

        var bundles = new BundleMap();
        foreach (var bundle in lines.Select(ParseBundle))
        {
            if (!IsBundleName(bundle.name))
            {
                DLog.LogWarning($"Skipped the bundle \"{bundle.name}\": its name is not a path inside the asset folder.");
            }
            else if (!bundles.TryAdd(bundle.name, bundle))
            {
                throw new FormatException($"\"{bundle.name}\" is listed twice.");
            }
        }

        return bundles;
    }

    private static BundleInfo ParseBundle(string[] fields) => fields switch
    {
        [var name, var checksum, var size, .. var rest] =>
            new(name, checksum, int.Parse(size), rest is [] || int.Parse(rest[0]) == 1, rest.Length > 1 ? int.Parse(rest[1]) : 0),
        _ => throw new FormatException($"\"{fields[0]}\" has no size."),
    };

    /// <summary>
    /// UpdateAssets stages bundles in the folder that also holds the version file, so a bundle path
    /// must not begin with that file's name.
    /// </summary>
    private static bool IsBundleName(string name) =>
        FileTool.StaysInFolder(name) && !GeneralUtils.IsStringEqual(name.Split('/')[0], AssetsUpdateManager.VERSION_FILE_NAME);
}
