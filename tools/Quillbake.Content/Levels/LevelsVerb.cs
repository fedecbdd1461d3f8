using System.CommandLine;

namespace Quillbake.Content.Levels;

/// <summary>The <c>levels</c> verb: writes the generated tables into the content folder.</summary>
public static class LevelsVerb
{
    public static Command Create(Option<string> contentFolder)
    {
        var scowl = new Option<string>("--scowl") { Description = "The folder of the SCOWL word lists.", DefaultValueFactory = _ => "/usr/share/dict/scowl" };
        var seed = new Option<int>("--seed") { Description = "Another seed gives other puzzles.", DefaultValueFactory = _ => 1 };
        var command = new Command("levels", "Generates the levels, the daily puzzles and the chef ranks.") { scowl, seed };
        command.SetAction(result => Run(result.GetRequiredValue(contentFolder), result.GetRequiredValue(scowl), result.GetValue(seed)));
        return command;
    }

    public static int Run(string contentFolder, string scowlFolder, int seed)
    {
        if (!Directory.Exists(scowlFolder))
        {
            Console.Error.WriteLine($"There are no word lists in {scowlFolder}. Install the scowl package, or name their folder with --scowl.");
            return 1;
        }

        var words = Path.Combine(contentFolder, "words");
        var generator = new LevelTables(Lexicon.Load(scowlFolder, words), PinnedLevel.ReadAll(Path.Combine(words, "pinned.txt")), seed);
        foreach (var (name, lines) in generator.Generate())
        {
            var path = Path.Combine(contentFolder, "tables", name + ".csv");
            File.WriteAllText(path, string.Join('\n', lines) + '\n');
            Console.WriteLine($"Wrote {path}");
        }

        return 0;
    }
}
