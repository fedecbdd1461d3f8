using System.IO.Compression;
using System.Text;
using Quillbake.Platform.Assets;

namespace Quillbake.Platform.Tests.Assets;

public sealed class BundleCheckTests : IDisposable
{
    private const string Words = "a crust of words";

    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("sound", null)]
    [InlineData("flipped", "does not match its checksum")]
    [InlineData("cut", "")]
    [InlineData("unlisted file", "It has no Text/words")]
    [InlineData("not a picture", "'crumb' is damaged")]
    public void OnlyABundleThatReadsWholeIsSound(string damage, string? fault)
    {
        var bytes = Write(damage);
        if (damage == "flipped")
        {
            bytes[Encoding.ASCII.GetString(bytes).IndexOf(Words, StringComparison.Ordinal)] ^= 1;
        }

        File.WriteAllBytes(file, damage == "cut" ? bytes[..(bytes.Length / 2)] : bytes);

        var found = BundleCheck.Inspect(file);

        Assert.Equal(fault is null, found is null);
        Assert.Contains(fault ?? "", found ?? "");
    }

    private static byte[] Write(string damage)
    {
        List<BundleEntry> entries = [new("words", AssetKind.Text)];
        if (damage == "not a picture")
        {
            entries.Add(new("crumb", AssetKind.Picture, new PictureInfo(1)));
        }

        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, BundleIndex.FileName, new BundleIndex("test", entries, []).ToBytes());
            Add(zip, damage == "unlisted file" ? "Text/other" : "Text/words", Encoding.ASCII.GetBytes(Words));
            Add(zip, "Picture/crumb.png", Encoding.ASCII.GetBytes("not a picture at all"));
        }

        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] contents)
    {
        using var stream = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
        stream.Write(contents);
    }
}
