/*
 * Turns text commands from standard input into calls on one GameSession and prints a JSON reply to
 * each. Run owns the session and the loop, Answer splits a line and wraps the outcome, and Execute
 * picks the call by the command's name and by the number and form of its words. The commands share
 * the session, so each acts on what the earlier ones left, such as a button still held down. The
 * small parsers turn words into numbers, points and buttons, or throw a PlaytestException that
 * Answer reports.
 */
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
          tap PATH | tap X Y                   tap; answers with what was hit and what took it, or that it was ignored
          down X Y [BUTTON] | move X Y         press a button there (left, middle or right; left if not said) | move the pointer
          up [BUTTON]                          let go of that button
          wheel N [X Y]                        turn the wheel N notches, away from the player if positive, where the pointer is or at X Y
          spell WORD [S] | back | type TEXT    drag across the pan, and answer its verdict | the back key | the keyboard
                                               The verdict is answer, extra, repeat, wrong, or swallowed: the pan did not take the word,
                                               and "by" names what lay over it. spell waits at most S seconds (30) for the pan.
          windows | tree [PATH] | text PATH    the shown windows, top last | nodes with rectangles, opacity, whether they show, and
                                               a slider's value | a label's text
          set KEY VALUE                        write a key of the save as the game writes it: a whole number, a real or a text
          network on|off                       the network, as the game finds it from now on
          sounds                               the clips started since the last time, and those still playing, with their volume
          links                                the links that the game opened, oldest first
          shot FILE                            save the screen as a PNG
        """;

    /// <summary>A century: more than any test needs, and little enough for the calendar.</summary>
    private const double LargestNumber = 100 * 365.25 * 24 * 3600;

    /// <summary>
    /// Null properties of an answer are left out, and letters outside ASCII stay readable. MaxDepth
    /// raises the serializer's default of 64, past which a deeply nested answer would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = 256,
    };

    /// <summary>
    /// Ends with the input, when ReadLine gives null. Neither a failed command nor a logged error
    /// changes the exit code, so a caller must read the replies.
    /// </summary>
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

            // Tells the errors logged since the last line, after the reply to it. The index
            // outlives the loop, so an error is told once. A blank line gets no reply but still
            // brings out new errors.
            for (; printed < game.Errors.Count; printed++)
            {
                Console.Error.WriteLine($"Logged error: {game.Errors[printed].Text}");
            }
        }

        return 0;
    }

    /// <summary>
    /// Only the exceptions named in the filter become a reply with "ok" false, after which the loop
    /// goes on. Any other leaves Run and ends the session.
    /// </summary>
    public string Answer(string line)
    {
        try
        {
            // Cuts at the first space only, so the rest keeps its own spaces: "type a  b" gives
            // "type" and "a  b". A command without arguments gets an empty rest.
            var parts = line.TrimStart().Split(' ', 2);
            var value = Execute(parts[0], parts.ElementAtOrDefault(1) ?? "");
            return new JsonObject { ["ok"] = true, ["value"] = JsonSerializer.SerializeToNode(value, Json) }.ToJsonString(Json);
        }
        catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
        {
            return new JsonObject { ["ok"] = false, ["error"] = error.Message }.ToJsonString(Json);
        }
    }

    /// <summary>
    /// Lets a call without a result stand as an arm of the switch in Execute. Its null becomes
    /// "value": null in the reply.
    /// </summary>
    private static object? Do(Action action)
    {
        action();
        return null;
    }

    /// <summary>
    /// Also decides whether a word is a number or part of a path. The range check turns away
    /// infinity, and NaN too, as a comparison with NaN is false.
    /// </summary>
    private static bool IsNumber(string text) => double.TryParse(text, out var number) && Math.Abs(number) <= LargestNumber;

    private static double Number(string text) => IsNumber(text) ? double.Parse(text) : throw new PlaytestException($"\"{text}\" is not a usable number.");

    /// <summary>
    /// Zero passes and -1 throws. The clock command uses Number instead, so it can go backwards.
    /// </summary>
    private static double Duration(string text) => Number(text) is >= 0 and var seconds ? seconds : throw new PlaytestException("A duration cannot be negative.");

    private object SwitchNetwork(bool isOn)
    {
        game.IsOnline = isOn;
        return new { online = game.IsOnline };
    }

    private static float Notches(string text) => (float)Number(text);

    private static MouseButton Button(string name) => name switch
    {
        "left" => MouseButton.Left,
        "middle" => MouseButton.Middle,
        "right" => MouseButton.Right,
        _ => throw new PlaytestException($"\"{name}\" is no button: left, middle or right."),
    };

    private static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));

    /// <summary>
    /// The arms are tried from the top, so the narrower one of a command must stand first. "until
    /// A/B 5" meets the numeric arm and plays at most 5 seconds for A/B; "until A/B" falls to the
    /// next, which has the session's own limit. In the same way "tap 10 20" is a point, but "tap
    /// Big Button" is a path because "Big" is no number. For set, the key is cut off the raw rest
    /// instead of joining the words again, which keeps the spaces inside the value.
    /// </summary>
    private object? Execute(string command, string rest) => (command, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries)) switch
    {
        ("wait", [var seconds]) => Do(() => game.Wait(Duration(seconds))),
        ("clock", [var seconds]) => Do(() => game.Clock(Number(seconds))),
        ("until", [_, .., var seconds] words) when IsNumber(seconds) => NodePath.Of(game.Until(string.Join(' ', words[..^1]), Duration(seconds))),
        ("until", [_, ..]) => NodePath.Of(game.Until(rest.Trim())),
        ("tap", [var x, var y]) when IsNumber(x) => game.TapAndTell(Point(x, y)),
        ("tap", [_, ..]) => game.TapAndTell(rest.Trim()),
        ("down", [var x, var y]) => Do(() => game.Down(Point(x, y))),
        ("down", [var x, var y, var button]) => Do(() => game.Down(Point(x, y), Button(button))),
        ("move", [var x, var y]) => Do(() => game.Move(Point(x, y))),
        ("up", []) => Do(() => game.Up()),
        ("up", [var button]) => Do(() => game.Up(Button(button))),
        ("wheel", [var notches]) => Do(() => game.Wheel(Notches(notches))),
        ("wheel", [var notches, var x, var y]) => Do(() => game.Wheel(Notches(notches), Point(x, y))),
        ("spell", [var word]) => game.Judge(word),
        ("spell", [var word, var seconds]) => game.Judge(word, Duration(seconds)),
        ("set", [var key, ..]) => game.Set(key, rest.TrimStart()[key.Length..].TrimStart(' ')),
        ("network", [var state]) when state is "on" or "off" => SwitchNetwork(state == "on"),
        ("sounds", []) => game.Listen(),
        ("links", []) => game.Links,
        ("back", []) => Do(game.Back),
        ("type", _) => Do(() => game.Type(rest)),
        ("windows", []) => game.Windows,
        ("tree", _) => game.Tree(rest.Trim()),
        ("text", [_, ..]) => game.Text(rest.Trim()),
        ("shot", [_, ..]) => Do(() => game.Shot(rest.Trim())),
        _ => throw new PlaytestException($"\"{$"{command} {rest}".Trim()}\" is not a command; drive --help lists them."),
    };
}
