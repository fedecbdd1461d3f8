using Quillbake.Platform.Launch;

namespace Quillbake.Game.Tests;

public sealed class LaunchSettingsTests
{
    /// <summary>The scenarios run on the defaults in the code, and players on the file. Only the file holds the key.</summary>
    [Fact]
    public void TheShippedFileAgreesWithTheDefaults()
    {
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, SettingsLoader.FileName)));
        Assert.Equal(new LaunchSettings(), SettingsLoader.Load<LaunchSettings>([]) with { ScramblerKey = "" });
    }

    [Fact]
    public void TheShippedKeyScramblesAndRestoresAText()
    {
        using var host = new HeadlessHost(settings: SettingsLoader.Load<LaunchSettings>([]));

        Assert.Equal(8, Convert.FromBase64String(EncodingTool.GUIDEncryptString("")!).Length);
        Assert.Equal("蛋糕 cake", EncodingTool.GUIDDecncryptString(EncodingTool.GUIDEncryptString("蛋糕 cake")));
    }
}
