namespace Quillbake.Content.Levels;

/// <summary>A level whose words are chosen by hand. The first word fills the pan.</summary>
/// <param name="IsComplete">Whether these are all its answers.</param>
/// <param name="Dish">The answer that wins a dish, if one does.</param>
public sealed record PinnedLevel(int Level, IReadOnlyList<string> Words, bool IsComplete, (string Word, int Id)? Dish)
{
    public static Dictionary<int, PinnedLevel> ReadAll(string path) => File.ReadLines(path)
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(Parse)
        .ToDictionary(pinned => pinned.Level);

    private static PinnedLevel Parse(string line)
    {
        var fields = line.TrimEnd('.', ' ').Split(' ');
        var words = fields[1..].Select(field => field.Split('=')).ToList();
        (string, int)? dish = words.Find(word => word.Length > 1) is [var dishWord, var id] ? (dishWord, int.Parse(id)) : null;
        return new PinnedLevel(int.Parse(fields[0]), [.. words.Select(word => word[0])], line.EndsWith('.'), dish);
    }
}
