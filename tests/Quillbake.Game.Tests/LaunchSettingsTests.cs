using Quillbake.Platform.Launch;

namespace Quillbake.Game.Tests;

public sealed class LaunchSettingsTests
{
    /// <summary>The scenarios run on the defaults in the code, and players on the file.</summary>
    [Fact]
    public void The_shipped_file_agrees_with_the_defaults()
    {
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, SettingsLoader.FileName)));
        Assert.Equal(new LaunchSettings(), SettingsLoader.Load<LaunchSettings>([]));
    }
}
