/*
 * Turns built assets into one zip file per bundle, plus manifest bundles and a version file that
 * lists name, checksum and size. Write groups the assets, makes the manifest, removes bundles that
 * are no longer built, then zips the rest in parallel. The version file links one build to the
 * next: RemoveFormerBundles reads the old one, so it must run before the new one is written.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quillbake.Platform.Assets;

namespace Quillbake.Content.Pipeline;

/// <summary>Writes an asset folder: the bundles, the manifest bundles and "version.txt". The same assets always give the same bytes.</summary>
public static class BundleWriter
{
    public const string VersionFile = "version.txt";

    /// <summary>
    /// Stamped on the zip entries; the current time would change the bytes and checksums with every
    /// build.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The set's number follows the program's version, so that a newer program refreshes what an older one installed.</summary>
    private static int SetVersion => typeof(BundleWriter).Assembly.GetName().Version is { } version ? (version.Major * 10000) + (version.Minor * 100) + version.Build : 0;

    public static void Write(IReadOnlyList<BuiltAsset> assets, string folder)
    {
        var bundles = assets.GroupBy(asset => asset.Bundle).ToDictionary(bundle => bundle.Key, bundle => bundle.ToList());
        // Made before the manifest bundles join the dictionary, so they are not listed in it.
        var manifest = MakeManifest(bundles).ToBytes();
        foreach (var name in BundleManifest.BundleNames)
        {
            bundles[name] = [new BuiltAsset(name, BundleManifest.AssetName, AssetKind.Manifest, manifest, new Location(name, 1))];
        }

        // Has to precede the writing, since a former bundle "a" would be a file where the new
        // bundle "a/b" needs a folder.
        RemoveFormerBundles(folder, bundles.Keys);
        // The query is lazy and runs when the lines are joined below, so the bundles are written
        // before the version file. AsOrdered keeps the lines in bundle order.
        var lines = bundles.AsParallel().AsOrdered().Select(bundle =>
        {
            var bytes = Zip(bundle.Key, bundle.Value);
            AtomicFile.WriteIfChanged(Path.Combine(folder, bundle.Key), bytes);
            // Sizes are rounded up to whole units of 1024 bytes: 1024 gives 1 and 1025 gives 2.
            // The built-in bundle is written but not listed.
            return bundle.Key == BuiltInResources.BundleName ? "" : $"{bundle.Key},{Checksum(bytes)},{(bytes.Length + 1023) / 1024}\n";
        });
        AtomicFile.WriteIfChanged(Path.Combine(folder, VersionFile), Encoding.UTF8.GetBytes($"{SetVersion},0,0,0\n{string.Concat(lines)}"));
    }

    [SuppressMessage("Security", "CA5351", Justification = "The version file's format names MD5; it tells changed files apart.")]
    private static string Checksum(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The game's loader follows dependencies recursively, so one that would close a circle is left out. Its assets are found all the same.</summary>
    private static BundleManifest MakeManifest(Dictionary<string, List<BuiltAsset>> bundles)
    {
        Dictionary<string, string[]> dependencies = [];
        // Created over the still empty dictionary, because the check for circles relies on seeing
        // the entries of earlier turns. If a and b link to each other and a comes first, a lists b
        // and b leaves out a.
        var manifest = new BundleManifest(dependencies);
        foreach (var (name, assets) in bundles.Where(bundle => bundle.Key != BuiltInResources.BundleName))
        {
            dependencies[name] = [.. assets.SelectMany(asset => asset.Links).Select(link => link.Bundle).Distinct().Order(StringComparer.Ordinal)
                .Where(other => other != name && other != BuiltInResources.BundleName && !manifest.AllDependencies(other).Contains(name))];
        }

        return manifest;
    }

    private static byte[] Zip(string name, List<BuiltAsset> assets)
    {
        var entries = assets.ConvertAll(asset => new BundleEntry(asset.Name, asset.Kind, asset.Picture));
        using var stream = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the
        // stream's bytes are taken.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            Add(BundleIndex.FileName, new BundleIndex(name, entries, [.. assets.SelectMany(asset => asset.Links).Distinct()]).ToBytes(), isPacked: false);
            foreach (var (asset, entry) in assets.Zip(entries))
            {
                Add(entry.FileName, asset.Bytes, isPacked: asset.Kind is AssetKind.Picture or AssetKind.Sprite or AssetKind.Sound);
            }

            void Add(string fileName, byte[] bytes, bool isPacked)
            {
                var entry = zip.CreateEntry(fileName, isPacked ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
                // Must be set before Open, as an entry being created refuses the change
                // afterwards.
                entry.LastWriteTime = FixedTime;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    /// <summary>Deletes only what an earlier build listed, so that a wrongly chosen output folder loses nothing.</summary>
    private static void RemoveFormerBundles(string folder, IEnumerable<string> current)
    {
        var versionFile = Path.Combine(folder, VersionFile);
        if (!File.Exists(versionFile))
        {
            return;
        }

        // The first line holds the set's version, not a bundle.
        foreach (var name in File.ReadAllLines(versionFile).Skip(1).Select(line => line.Split(',')[0]).Except(current))
        {
            var file = new FileInfo(Path.Combine(folder, name));
            // Path.Combine returns a rooted name unchanged, so such names, and those with "..",
            // are passed over.
            if (file.Exists && !name.Contains("..") && !Path.IsPathRooted(name))
            {
                file.Delete();
                // Climbs through the folders this deletion emptied. It stops at the output folder
                // at the latest, which still holds the version file.
                for (var parent = file.Directory!; !parent.EnumerateFileSystemInfos().Any(); parent = parent.Parent!)
                {
                    parent.Delete();
                }
            }
        }
    }
}
