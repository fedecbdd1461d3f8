using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Autoplay;

// What the player can do. Each action answers whether it could be done, and is noted for the report of a failure.
public sealed partial class KeenPlayer
{
    private const int NotesKept = 25;
    private const float LongestDrag = 300;

    private static readonly Vector2 ScreenMiddle = Screen.Size / 2;

    private readonly Queue<string> notes = [];
    private double lastActionTime;

    /// <summary>Where to take hold of the view. A badge would travel with the pointer, and count the release as a tap.</summary>
    private static Vector2 BareFloor => Enumerable.Range(-2, 5)
        .Select(step => ScreenMiddle + new Vector2(0, step * LongestDrag / 2))
        .FirstOrDefault(point => UIEvents.HandlerOf(UIEvents.HitAt(point), PointerEventType.Click) is null, ScreenMiddle);

    /// <summary>Taps something in the restaurant or, if it is out of reach, drags the view towards it.</summary>
    public bool Visit(Node? target) => target is { IsActiveInScene: true } && (Tap(target) || DragBy(BareFloor, ScreenMiddle - target.ScreenRect.Center));

    private static IEnumerable<Node> AllNamed(Node root, string name) => root.SelfAndBelow(includeInactive: false).Where(node => NodePath.NameOf(node) == name);

    private bool Tap(Button button) => Tap(button.Node);

    private bool Tap(Node? node)
    {
        if (node is null || node.Get<Control>() is { IsInteractable: false } || !PlayerView.Shows(node) || PlayerView.TapPoint(node) is null)
        {
            return false;
        }

        Note($"tap {NodePath.Of(node)}");
        game.Tap(node);
        return true;
    }

    /// <summary>Taps a row of a list or, if it is out of reach, drags the list towards it.</summary>
    private bool TapInList(Node? target)
    {
        if (Tap(target))
        {
            return true;
        }

        return target?.GetAbove<ScrollView>()?.Node.ScreenRect.Center is { } middle && DragBy(middle, middle - target.ScreenRect.Center);
    }

    private bool DragBy(Vector2 from, Vector2 offset)
    {
        var to = from + (offset * Math.Min(1, LongestDrag / offset.Length()));
        Note($"drag from {GameSession.Flip(from):0} to {GameSession.Flip(to):0}");
        game.Drag(GameSession.Flip(from), GameSession.Flip(to), seconds: 0.5);
        game.Wait(TakeInSeconds);
        return true;
    }

    private bool Back()
    {
        Note($"back from {Top?.Node.Name}");
        game.Back();
        return true;
    }

    private bool Spell(string word)
    {
        if (!GameSession.IsPanInReach)
        {
            return false;
        }

        Note($"spell {word}");
        game.Spell(word);
        game.Wait(ThinkingSeconds);
        return true;
    }

    private bool OneIn(int tries) => whim.Next(tries) == 0;

    private T? AnyOf<T>(IEnumerable<T> choices) => choices.ToList() is [_, ..] all ? all[whim.Next(all.Count)] : default;

    private void Note(string action)
    {
        lastActionTime = Time.Real;
        notes.Enqueue($"{Time.Now:s} level {Player.Level}: {action}");
        if (notes.Count > NotesKept)
        {
            notes.Dequeue();
        }
    }

    private void CheckHealth(bool isGoingInCircles)
    {
        var trouble = game.Errors is [var first, ..] ? $"The game logged an error: {first.Text}"
            : Time.Real - lastActionTime > GameSession.DefaultPatience ? $"Stuck: nothing could be done for {GameSession.DefaultPatience} s."
            : isGoingInCircles ? "Stuck: going round in circles."
            : null;
        if (trouble is not null)
        {
            throw new PlaytestException(string.Join(
                Environment.NewLine,
                [trouble, $"Windows: [{string.Join(", ", game.Windows)}]; input is {(UIEvents.IsEnabled ? "on" : "off")}. Last actions:", .. notes]));
        }
    }
}
