/*
 * Checks which folder ShippedFolder.Find picks for the assets, given the program's folder and a
 * delegate that says whether a folder is there. That delegate accepts one path at most, so the
 * cases need no real folders, and At builds both sides under one absolute root so that they
 * compare as equal strings.
 */
using Quillbake.Platform.Assets;

namespace Quillbake.Platform.Tests.Assets;

public sealed class ShippedFolderTests
{
    private static readonly string Root = Path.GetFullPath(Path.Combine(Path.GetTempPath(), "games"));

    [Theory]
    [InlineData("Quillbake", "Quillbake/assets", "Quillbake/assets")]
    [InlineData("Quillbake.app/Contents/MacOS/arm64", "Quillbake.app/Contents/Resources/assets", "Quillbake.app/Contents/Resources/assets")]
    [InlineData("Quillbake.app/Contents/MacOS", "Quillbake.app/Contents/Resources/assets", "Quillbake.app/Contents/Resources/assets")]
    [InlineData("Quillbake.app/Contents/MacOS/arm64", "Quillbake.app/Contents/MacOS/arm64/assets", "Quillbake.app/Contents/MacOS/arm64/assets")]
    [InlineData("Quillbake.app/Contents/MacOS/arm64", "", "Quillbake.app/Contents/MacOS/arm64/assets")]
    [InlineData("Other/MacOS/arm64", "Other/Resources/assets", "Other/MacOS/arm64/assets")]
    public void TheBundlesAreBesideTheProgramOrInAMacApplicationsResources(string program, string installed, string expected)
    {
        // An empty installed path makes the delegate refuse all folders, and Find then answers
        // with assets beside the program.
        var found = ShippedFolder.Find(At(program), folder => installed.Length > 0 && folder == At(installed));

        Assert.Equal(At(expected), found);
    }

    private static string At(string path) => Path.Combine([Root, .. path.Split('/')]);
}
