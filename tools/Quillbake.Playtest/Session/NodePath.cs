namespace Quillbake.Playtest.Session;

/// <summary>
/// Names joined by "/", each found anywhere below the one before among active nodes, with "(Clone)" ignored:
/// <c>MainWindow/btn_level</c>. <c>row[2]</c> picks the third of several matches.
/// </summary>
public static class NodePath
{
    public static string NameOf(Node node) => node.Name.Replace("(Clone)", "");

    public static string Of(Node node) => node.Path.Replace("(Clone)", "");

    /// <summary>Every match, in the order of the tree.</summary>
    public static List<Node> FindAll(string path)
    {
        List<Node> found = [];
        IEnumerable<Node> tops = World.Roots;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, index) = step.TrimEnd(']').Split('[') is [var head, var digits] && int.TryParse(digits, out var number) ? (head, (int?)number) : (step, null);
            var matches = tops.Where(top => top.IsActiveInScene)
                .SelectMany(top => top.SelfAndBelow(includeInactive: false))
                .Where(node => NameOf(node) == name || node.Name == name)
                .Distinct();
            found = [.. index is { } place ? matches.Skip(place).Take(1) : matches];
            tops = found.SelectMany(node => node.Children);
        }

        return found;
    }
}
