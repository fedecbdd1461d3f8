using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Playtest.Session;

// What is on the screen. None of this plays a frame.
[SuppressMessage("Performance", "CA1822", Justification = "These read the session's engine, which is reached through static doors.")]
public sealed partial class GameSession
{
    /// <summary>The class names of the windows that are shown, the top one last.</summary>
    public IReadOnlyList<string> Windows => UIManager.Existing is { } manager
        ? [.. from window in manager.GetAllWindow()
              where window.isAlive
              orderby OrderAt(window.Node), window.Node.SiblingIndex
              select window.GetType().Name]
        : [];

    /// <summary>The active node at a <see cref="NodePath"/>; of several, the one that the player could best use.</summary>
    public Node? TryFind(string path) => NodePath.FindAll(path) switch
    {
        [var only] => only,
        var all => all.Find(PlayerView.IsReady) ?? all.Find(PlayerView.Shows) ?? all.FirstOrDefault(),
    };

    /// <inheritdoc cref="TryFind"/>
    public Node Find(string path) => TryFind(path) ?? throw Failure($"No active node is at {path}");

    public bool Shows(string path) => NodePath.FindAll(path).Exists(PlayerView.Shows);

    /// <summary>The text of the field or label on the node, or of the first label below it.</summary>
    public string Text(string path)
    {
        var node = Find(path);
        return node.Get<TextField>()?.Text ?? node.GetBelow<Label>()?.Text ?? throw Failure($"There is no label at {path}");
    }

    /// <summary>The active nodes from that path down, or all of them.</summary>
    public IReadOnlyList<NodeInfo> Tree(string path = "") => NodeInfo.OfActive(path.Length > 0 ? [Find(path)] : World.Roots);

    /// <summary>Saves the screen as a 720 x 1280 PNG.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot.Take().EncodePng());
    }

    private static int OrderAt(Node? node) => node?.GetAbove<Canvas>() switch
    {
        null => 0,
        { HasOwnOrder: false, IsRoot: false } nested => OrderAt(nested.Node.Parent),
        var canvas => canvas.SortingOrder,
    };
}
