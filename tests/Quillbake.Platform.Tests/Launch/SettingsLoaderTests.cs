/*
 * Runs SettingsLoader.Load on a JSON file and a command line, and checks the merged settings or
 * the message of the failure. Each test instance has its own temporary file, which the private
 * Load overwrites and Dispose deletes. Sample adds a number with a range and a switch to
 * HostSettings, so that merging, range checks and messages can be tried on known properties.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using Quillbake.Platform.Launch;

namespace Quillbake.Platform.Tests.Launch;

public sealed class SettingsLoaderTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void TheCommandLineOverridesTheFile()
    {
        var settings = Load("""{ "Renderer": "software", "Rate": 30, /* a remark */ "IsOn": true }""", "--rate 45 --Network=OFFLINE --DataDir a=b");

        // Records compare by value, so a property not named here must have kept its default. Rate
        // is 45 and not the file's 30.
        Assert.Equal(new Sample { Renderer = RendererKind.Software, Rate = 45, IsOn = true, Network = NetworkMode.Offline, DataDir = "a=b" }, settings);
    }

    [Theory]
    [InlineData("{}", "--Colour red", "\"Colour\" in the command line")]
    [InlineData("{}", "--Renderer 7", "auto|gl|software")]
    [InlineData("{}", "--Rate 0", "<1 to 99>")]
    [InlineData("{}", "--IsOn --Rate 5", "IsOn in the command line needs a value")]
    [InlineData("{}", "stray", "\"stray\"")]
    [InlineData("""{ "Rat": 1 }""", "", "\"Rat\" in FILE")]
    [InlineData("""{ "IsOn": "maybe" }""", "", "IsOn in FILE")]
    [InlineData("""{ "Rate": """, "", "Cannot read FILE")]
    [InlineData("[]", "", "Cannot read FILE")]
    public void AMistakeGetsOneLineThatNamesIt(string json, string arguments, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(json, arguments)).Message;

        // FILE stands for the temporary path, which is not known when the attributes are compiled.
        Assert.Contains(expected.Replace("FILE", file), message);
        Assert.DoesNotContain('\n', message);
    }

    private Sample Load(string json, string arguments)
    {
        File.WriteAllText(file, json);
        return SettingsLoader.Load<Sample>(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), file);
    }

    private sealed record Sample : HostSettings
    {
        [Description("A number.")]
        [Range(1, 99, ErrorMessage = "<1 to 99>")]
        public int Rate { get; init; }

        [Description("A switch.")]
        public bool IsOn { get; init; }
    }
}
