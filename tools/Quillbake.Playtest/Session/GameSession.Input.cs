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

    /// <summary>Taps, and tells what took the tap, or that nothing did.</summary>
    public TapAnswer TapAndTell(string path) => TapAndTell(PointOf(Find(path)));

    /// <inheritdoc cref="TapAndTell(string)"/>
    public TapAnswer TapAndTell(Vector2 point)
    {
        var hit = UIEvents.HitAt(Flip(point));
        var taker = hit is null ? BuildingAt(point) : HandlerOf(hit);
        Down(point);
        Up();
        return new(hit is null ? null : NodePath.Of(hit), taker is null ? null : NodePath.Of(taker));
    }

    public void Down(Vector2 point, MouseButton button = MouseButton.Left)
    {
        InputFeed.MovePointer(Flip(point));
        InputFeed.Press(button);
        Host.PlayFrames();
    }

    public void Move(Vector2 point)
    {
        InputFeed.MovePointer(Flip(point));
        Host.PlayFrames();
    }

    public void Up(MouseButton button = MouseButton.Left)
    {
        InputFeed.Release(button);
        Host.PlayFrames();
    }

    /// <summary>Turns the wheel where the pointer is, or first moves it there; away from the player is positive.</summary>
    public void Wheel(float notches, Vector2? point = null)
    {
        if (point is { } place)
        {
            InputFeed.MovePointer(Flip(place));
        }

        InputFeed.Scroll(notches);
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

    /// <summary>The node that a press on the hit would reach, if the input lets it through.</summary>
    private static Node? HandlerOf(Node hit)
    {
        if (!UIEvents.IsEnabled && hit.GetAbove<HitReceiver>() is not { IgnoresInputSwitch: true })
        {
            return null;
        }

        return UIEvents.HandlerOf(hit, PointerEventType.Click) ?? UIEvents.HandlerOf(hit, PointerEventType.Down) ?? UIEvents.HandlerOf(hit, PointerEventType.Up);
    }

    /// <summary>In the room, a tap that meets nothing of the screen goes to the building beneath.</summary>
    private static Node? BuildingAt(Vector2 point) =>
        UIEvents.IsEnabled && MainSceneManager.Existing is { isInGameScene: false } && UIManager.Existing?.uiCamera is { } camera
            ? World.ColliderAt(camera.ScreenToWorld(Flip(point)).XY, nameof(eLayerType.Building))?.Node
            : null;

    /// <summary>Turns a point from the top left into one from the bottom left, or back.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
