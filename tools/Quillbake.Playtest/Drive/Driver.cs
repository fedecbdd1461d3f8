using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Drive;

/// <summary>The <c>drive</c> verb: one command a line in, one line of JSON out.</summary>
public sealed class Driver(GameSession game)
{
    public const string Summary = """
        Reads commands from standard input and answers each with one line of JSON. Logged errors go to standard error.
        A PATH is names joined by "/", each anywhere below the one before; X Y count from the top left of 720 x 1280.

          wait S | clock S                     play S seconds | move the wall clock by S seconds
          until PATH [S]                       play until a tap there would act, or it shows; at most S seconds (30)
          tap PATH | tap X Y                   tap; answers with what was hit
          down X Y | move X Y | up             the pointer
          spell WORD | back | type TEXT        drag across the pan | the back key | the keyboard
          windows | tree [PATH] | text PATH    the shown windows, top last | nodes with rectangles | a label's text
          shot FILE                            save the screen as a PNG
        """;

    /// <summary>A century: more than any test needs, and little enough for the calendar.</summary>
    private const double LargestNumber = 100 * 365.25 * 24 * 3600;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = 256,
    };

    public static int Run(PlaytestSettings settings)
    {
        using var game = new GameSession(settings);
        var driver = new Driver(game);
        var printed = 0;
        while (Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                Console.WriteLine(driver.Answer(line));
            }

            for (; printed < game.Errors.Count; printed++)
            {
                Console.Error.WriteLine($"Logged error: {game.Errors[printed].Text}");
            }
        }

        return 0;
    }

    public string Answer(string line)
    {
        try
        {
            var parts = line.TrimStart().Split(' ', 2);
            var value = Execute(parts[0], parts.ElementAtOrDefault(1) ?? "");
            return new JsonObject { ["ok"] = true, ["value"] = JsonSerializer.SerializeToNode(value, Json) }.ToJsonString(Json);
        }
        catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
        {
            return new JsonObject { ["ok"] = false, ["error"] = error.Message }.ToJsonString(Json);
        }
    }

    private static object? Do(Action action)
    {
        action();
        return null;
    }

    private static bool IsNumber(string text) => double.TryParse(text, out var number) && Math.Abs(number) <= LargestNumber;

    private static double Number(string text) => IsNumber(text) ? double.Parse(text) : throw new PlaytestException($"\"{text}\" is not a usable number.");

    private static double Duration(string text) => Number(text) is >= 0 and var seconds ? seconds : throw new PlaytestException("A duration cannot be negative.");

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    private object? Execute(string command, string rest) => (command, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries)) switch
    {
        ("wait", [var seconds]) => Do(() => game.Wait(Duration(seconds))),
        ("clock", [var seconds]) => Do(() => game.Clock(Number(seconds))),
        ("until", [_, .., var seconds] words) when IsNumber(seconds) => NodePath.Of(game.Until(string.Join(' ', words[..^1]), Duration(seconds))),
        ("until", [_, ..]) => NodePath.Of(game.Until(rest.Trim())),
        ("tap", [var x, var y]) when IsNumber(x) => game.Tap(Point(x, y)),
        ("tap", [_, ..]) => game.Tap(rest.Trim()),
        ("down", [var x, var y]) => Do(() => game.Down(Point(x, y))),
        ("move", [var x, var y]) => Do(() => game.Move(Point(x, y))),
        ("up", []) => Do(game.Up),
        ("spell", [var word]) => Do(() => game.Spell(word)),
        ("back", []) => Do(game.Back),
        ("type", _) => Do(() => game.Type(rest)),
        ("windows", []) => game.Windows,
        ("tree", _) => game.Tree(rest.Trim()),
        ("text", [_, ..]) => game.Text(rest.Trim()),
        ("shot", [_, ..]) => Do(() => game.Shot(rest.Trim())),
        _ => throw new PlaytestException($"\"{$"{command} {rest}".Trim()}\" is not a command; drive --help lists them."),
    };
}
