/*
 * Builds the packaged folder in the constructor, so it is complete before a derived test's own
 * constructor body runs. Pack writes each bundle as a zip of an index and its assets, and the
 * manifest goes in under each of its bundle names.
 */
using System.IO.Compression;
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Assets;

/// <summary>A bare engine whose packaged folder holds a few small bundles of texts, in which "ui" depends on "art".</summary>
public abstract class BundleTest : DataTest
{
    protected BundleTest()
    {
        // Read before PackagedFolder changes, because PackagedPath follows it and the copy would
        // otherwise have the same source and target.
        var builtIn = GeneralUtils.PackagedPath + BuiltInResources.BundleName;
        Bundle.PackagedFolder = Directory.CreateDirectory(GeneralUtils.WritablePath + "packaged").FullName;
        File.Copy(builtIn, GeneralUtils.PackagedPath + BuiltInResources.BundleName);
        Array.ForEach(["ui", "art", "font", "configdata"], name => Pack(name, AssetKind.Text, ("a", "first"), ("b", "second")));

        // The skin variants exist in the manifest alone; no bundle is packed for them.
        var manifest = new BundleManifest(new() { ["ui"] = ["art"], ["skin.sd"] = [], ["skin.hd"] = [] });
        foreach (var name in BundleManifest.BundleNames)
        {
            Pack(name, AssetKind.Manifest, (BundleManifest.AssetName, EncodingTool.GetString(manifest.ToBytes())));
        }
    }

    protected static void Pack(string name, AssetKind kind, params (string Name, string Text)[] assets)
    {
        // Create mode fails if the file exists, so a name can be packed once per folder.
        using var zip = ZipFile.Open(GeneralUtils.PackagedPath + name, ZipArchiveMode.Create);
        Add(BundleIndex.FileName, new BundleIndex(name, [.. assets.Select(asset => new BundleEntry(asset.Name, kind))], []).ToBytes());
        Array.ForEach(assets, asset => Add(new BundleEntry(asset.Name, kind).FileName, EncodingTool.GetByteData(asset.Text)));

        void Add(string fileName, byte[] bytes)
        {
            // Closed before the next entry starts, as a zip being created allows one open entry at
            // a time.
            using var entry = zip.CreateEntry(fileName).Open();
            entry.Write(bytes);
        }
    }
}
