using System.Text.Json.Nodes;
using Quillbake.Playtest.Drive;

namespace Quillbake.Game.Tests.Playtest;

/// <summary>Asks a driver and reads its answer, which must be as good or as bad as expected.</summary>
internal static class DriverJson
{
    public static JsonNode? Value(this Driver driver, string line) => driver.Answer(line, isOk: true)["value"];

    public static string Error(this Driver driver, string line) => (string)driver.Answer(line, isOk: false)["error"]!;

    private static JsonNode Answer(this Driver driver, string line, bool isOk)
    {
        var answer = JsonNode.Parse(driver.Answer(line))!;
        Assert.True((bool)answer["ok"]! == isOk, $"{line}: {answer.ToJsonString()}");
        return answer;
    }
}
