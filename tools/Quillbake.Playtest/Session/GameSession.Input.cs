namespace Quillbake.Playtest.Session;

// The pointer and the keyboard. Every action plays the frame that takes it in.
public sealed partial class GameSession
{
    /// <summary>Waits until the node is ready, then taps it.</summary>
    public void Click(string path, double seconds = DefaultPatience) => Tap(Until(path, seconds));

    /// <summary>Taps where the node is, now; whatever covers it takes the tap.</summary>
    /// <returns>The path of what was hit, if anything.</returns>
    public string? Tap(string path) => Tap(Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public string? Tap(Node node) => Tap(PointOf(node));

    /// <returns>The path of what was hit, if anything.</returns>
    public string? Tap(Vector2 point)
    {
        var hit = UIEvents.HitAt(Flip(point)) is { } node ? NodePath.Of(node) : null;
        Down(point);
        Up();
        return hit;
    }

    public void Down(Vector2 point)
    {
        InputFeed.MovePointer(Flip(point));
        InputFeed.Press();
        Host.PlayFrames();
    }

    public void Move(Vector2 point)
    {
        InputFeed.MovePointer(Flip(point));
        Host.PlayFrames();
    }

    public void Up()
    {
        InputFeed.Release();
        Host.PlayFrames();
    }

    /// <summary>Presses, moves evenly and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        var frames = Math.Max(1, (int)(seconds * HeadlessHost.FramesPerSecond));
        Down(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Up();
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        InputFeed.PressKey(key);
        Host.PlayFrames();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Host.PlayFrames();
    }

    /// <summary>Where a player would tap the node: a point that reaches it, or else its centre.</summary>
    public static Vector2 PointOf(Node node) => Flip(PlayerView.TapPoint(node) ?? node.ScreenRect.Center);

    /// <summary>Turns a point from the top left into one from the bottom left, or back.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
