/*
 * Checks that ExitCode.Of turns the outcome of a start into an exit code. It takes the start as
 * one delegate and a way to show a line as another, here the Add of a list, so the tests can
 * compare both the code and the lines shown.
 */
using Quillbake.Platform.Launch;

namespace Quillbake.Platform.Tests.Launch;

public sealed class ExitCodeTests
{
    public static TheoryData<Exception, int> Failures => new()
    {
        { new SettingsException("The setting Renderer has a bad value."), ExitCode.BadUsage },
        { new StartupException("Another copy of the game is already using it."), ExitCode.Failure },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedStartShowsItsLineAndEndsWithItsCode(Exception failure, int code)
    {
        var shown = new List<string>();

        var exitCode = ExitCode.Of(() => throw failure, shown.Add);

        Assert.Equal(code, exitCode);
        Assert.Equal([failure.Message], shown);
    }

    [Fact]
    public void AGoodStartShowsNothing()
    {
        var shown = new List<string>();

        Assert.Equal(0, ExitCode.Of(() => 0, shown.Add));
        Assert.Empty(shown);
    }
}
