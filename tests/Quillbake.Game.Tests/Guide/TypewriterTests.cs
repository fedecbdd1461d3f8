/*
 * Checks that Typewriter.Steps reveals three more visible characters at a time, adds a closed
 * colour span whole, and types a lone or unfinished tag as plain text.
 */
namespace Quillbake.Game.Tests.Guide;

public sealed class TypewriterTests
{
    [Theory]
    [InlineData("Hello!!", "Hel", "Hello!", "Hello!!")]
    [InlineData("Hi <color=red>you</color>!", "Hi ", "Hi <color=red>you</color>", "Hi <color=red>you</color>!")]
    [InlineData("Oh<color=red>!</color>", "Oh<color=red>!</color>")]
    [InlineData("1 < 2", "1 <", "1 < 2")]
    [InlineData("<color", "<co", "<color")]
    public void ALineIsTypedInThreesAndASpanAtOnce(string text, params string[] steps) => Assert.Equal(steps, Typewriter.Steps(text));
}
