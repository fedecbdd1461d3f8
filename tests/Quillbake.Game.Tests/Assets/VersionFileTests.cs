/*
 * Version text is parsed and written back, a local list is compared with a server list, and
 * download sizes are formatted. The expected strings carry the rules, so a change in parsing shows
 * up as a different round trip.
 */
namespace Quillbake.Game.Tests.Assets;

public sealed class VersionFileTests
{
    /// <summary>
    /// A flag counts only when its text is exactly 1, so true, 01 and a 1 before a carriage return
    /// read as 0. Unusable paths are skipped one by one, but a short row, a repeated name or an
    /// overflowing number voids the whole file, header included.
    /// </summary>
    [Theory]
    [InlineData("7,1,0,1\na,x,3\n\nb/c,y,4,0,9,more\n", "7,1,0,1\na,x,3\nb/c,y,4\n")]
    [InlineData("7,true,01,1\r\na,x,3\r\n", "7,0,0,0\na,x,3\n")]
    [InlineData("a,x,3\nb,y,4,1", "0,0,0,0\na,x,3\nb,y,4\n")]
    [InlineData("7,0,0,0\n../a,x,3\n/a,x,3\na/.. /b,x,3\n,x,3\nok,x,3", "7,0,0,0\nok,x,3\n")]
    [InlineData("7,0,0,1\na,x\n", null)]
    [InlineData("7,0,0,1\na,x,3\na,y,3\n", null)]
    [InlineData("7,0,0,1\na,x,99999999999\n", null)]
    public void ReadsWhatIsWellFormedAndNothingOfAMalformedFile(string text, string? written)
    {
        var bundles = CheckVersionAssets.FillVersionInfo(text, out var header);
        Assert.Equal(written ?? "0,0,0,0\n", VersionFile.Write(header, bundles ?? []));
        Assert.Equal(written is null, bundles is null);
    }

    [Theory]
    [InlineData(true, "changed True, optional False, new True")]
    [InlineData(false, "changed True")]
    public void OnlyChecksumsDecideAndAChangedBundleIsAlwaysAMust(bool withUnknown, string expected)
    {
        // Size 9 against 1 is no difference, while x against X is.
        var local = VersionFile.Read("same,x,1\nchanged,x,1\ndropped,x,1", out _);
        var server = VersionFile.Read("same,x,9\nchanged,X,1,0\noptional,x,1,0\nnew,x,1", out _);
        var differences = CheckVersionAssets.ComparePopVersionAsset(local, server, withUnknown);
        Assert.Equal(expected, string.Join(", ", differences.Values.Select(bundle => $"{bundle.name} {bundle.isMast}")));
    }

    /// <summary>
    /// 1200 / 1024 is 1.1718, shown as 1.17, and 2047 / 1024 stays at 1.99 instead of rounding up
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1024, "1024KB")]
    [InlineData(1025, "1MB")]
    [InlineData(1200, "1.17MB")]
    [InlineData(1536, "1.5MB")]
    [InlineData(2047, "1.99MB")]
    public void SizesAreCutToTwoDecimals(int kilobytes, string text) => Assert.Equal(text, UpdateAssets.GetProgressShow(kilobytes));
}
