/*
 * Verification is shown to accept the packaged assets and a freshly written folder, and to name
 * the offending file when one is missing or altered.
 */
namespace Quillbake.Game.Tests.Assets;

public sealed class InstallationTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillbake-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheBuiltAssetsAreIntact() => Installation.Verify(Bundle.PackagedFolder);

    [Theory]
    [InlineData("sounds", null)]
    [InlineData("sounds", "cut o")]
    [InlineData("version.txt", null)]
    public void AMissingOrDamagedFileIsNamed(string name, string? content)
    {
        // The version file lists a checksum computed from this same text, so the first Verify
        // passes and the later exception can come only from the file deleted or rewritten below.
        File.WriteAllText(Path.Combine(folder, "sounds"), "cut off");
        File.WriteAllText(Path.Combine(folder, "version.txt"), $"1,0,0,0\nsounds,{FileTool.Checksum("cut off"u8.ToArray())},1\n");
        Installation.Verify(folder);

        var file = Path.Combine(folder, name);
        File.Delete(file);
        if (content is not null)
        {
            File.WriteAllText(file, content);
        }

        Assert.Contains(file, Assert.Throws<StartupException>(() => Installation.Verify(folder)).Message);
    }
}
