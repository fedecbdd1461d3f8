using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>
/// Moves its content behind a viewport, the content's parent, by drag and by wheel. Let go, the content glides on and
/// springs back from beyond its ends. It sees to a mask on the viewport, and to being hit in the gaps between rows.
/// </summary>
public class ScrollView : Component, IPointerHandler
{
    /// <summary>The share of its speed that a glide has left after a second.</summary>
    private const float GlideRetention = 0.1f;

    /// <summary>The share of an overshoot that is left after a second.</summary>
    private const float SpringRetention = 1e-6f;

    /// <summary>How far a drag can pull the content beyond an end.</summary>
    private const float MaxOvershoot = 160;

    /// <summary>How quickly, per second, the measured speed follows the finger.</summary>
    private const float SpeedResponse = 20;

    private const float RestingSpeed = 5;
    private const float RestingOvershoot = 0.1f;
    private const float UnitsPerNotch = 90;

    private Vector2 velocity;
    private Vector2 lastOffset;
    private Vector2 lastReported = new(0, 1);
    private Vector2 grabbedAt;

    /// <summary>Raised with <see cref="Position"/> at the end of a frame in which it changed.</summary>
    public event Action<Vector2>? Scrolled;

    public event Action? DragStarted;

    /// <summary>What scrolls; unless set, the first child of the child named "Viewport".</summary>
    public Node? Content { get => field ??= Node.FindChild("Viewport")?.Children is [var first, ..] ? first : null; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends.</summary>
    public bool IsElastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    public Node Viewport => Content?.Parent ?? Node;

    /// <summary>Where the view stands: x from 0 at the left end to 1, y from 0 at the bottom to 1 at the top.</summary>
    [NotCloned]
    public Vector2 Position
    {
        get
        {
            var (range, travelled) = (Range, Travelled);
            return new Vector2(range.X > 0 ? travelled.X / range.X : 0, range.Y > 0 ? travelled.Y / range.Y : 1);
        }

        set
        {
            Layout.Rebuild(Node);
            Shift(Travelled - (Range * value));
            StopMovement();
        }
    }

    [NotCloned]
    public float HorizontalPosition { get => Position.X; set => Position = Position with { X = value }; }

    [NotCloned]
    public float VerticalPosition { get => Position.Y; set => Position = Position with { Y = value }; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Offset => Content?.AnchoredPosition ?? default;

    /// <summary>The content's rectangle in the viewport's units.</summary>
    private Rect ContentBox => Content is not { } content ? Viewport.Rect : ScreenSpace.BoxOf(
        content.Rect,
        Matrix3x2.CreateScale(content.LocalScale.XY) * Matrix3x2.CreateTranslation(content.LocalPosition.XY));

    /// <summary>How far the content can travel.</summary>
    private Vector2 Range => Vector2.Max(ContentBox.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the view stands from the content's bottom left. Short content rests where its pivot says.</summary>
    private Vector2 Travelled
    {
        get
        {
            var (view, box) = (Viewport.Rect, ContentBox);
            var spare = Vector2.Max(view.Size - box.Size, Vector2.Zero);
            return view.Min - box.Min + (spare * (Content?.Pivot ?? default));
        }
    }

    /// <summary>The shift that would bring the content back within its ends.</summary>
    private Vector2 WayBack => (Travelled - Vector2.Clamp(Travelled, Vector2.Zero, Range)) * Axes;

    public void StopMovement() => velocity = Vector2.Zero;

    public bool Handles(PointerEventType type) => Content is not null && type
        is PointerEventType.BeginDrag or PointerEventType.Drag or PointerEventType.EndDrag or PointerEventType.Scroll or PointerEventType.Cancel;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        switch (type)
        {
            case PointerEventType.BeginDrag:
                IsDragging = true;
                grabbedAt = ScreenSpace.ToLocal(Viewport, data.PressPosition) - Offset;
                DragStarted?.Invoke();
                break;
            case PointerEventType.Drag when IsDragging:
                Shift(ScreenSpace.ToLocal(Viewport, data.Position) - grabbedAt - Offset);
                Shift(IsElastic ? WayBack - Resisted(WayBack) : WayBack);
                break;
            case PointerEventType.Scroll:
                StopMovement();
                Shift((Vertical ? -Vector2.UnitY : Vector2.UnitX) * data.Wheel * UnitsPerNotch);
                Shift(WayBack);
                break;
            case PointerEventType.EndDrag or PointerEventType.Cancel:
                IsDragging = false;
                velocity = HasInertia ? velocity : Vector2.Zero;
                break;
        }
    }

    protected override void OnActivate()
    {
        if (Node.Get<Graphic>() is null)
        {
            Node.Add<HitArea>();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Viewport.Get<Mask>() is null)
        {
            Viewport.Add<BoxMask>();
        }
    }

    protected override void OnDeactivate() => (IsDragging, velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (Content is null || seconds <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, Math.Min(1, SpeedResponse * seconds));
        }
        else
        {
            Glide(seconds);
        }

        lastOffset = Offset;
        if (Position != lastReported)
        {
            lastReported = Position;
            Scrolled?.Invoke(lastReported);
        }
    }

    /// <summary>What is left of a pull beyond an end: the further it goes, the less it gives.</summary>
    private static Vector2 Resisted(Vector2 pull) => pull * MaxOvershoot / (Vector2.Abs(pull) + new Vector2(2 * MaxOvershoot));

    private void Glide(float seconds)
    {
        Shift(velocity * seconds);
        var back = WayBack;
        var distance = back.Length();
        var spring = MathF.Pow(SpringRetention, seconds);
        velocity *= distance > RestingOvershoot ? spring : MathF.Pow(GlideRetention, seconds);
        velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity;
        if (distance > RestingOvershoot)
        {
            Shift(IsElastic ? back * (1 - spring) : back);
        }
    }

    private void Shift(Vector2 by)
    {
        by *= Axes;
        if (by != Vector2.Zero && float.IsFinite(by.X + by.Y))
        {
            Content?.AnchoredPosition += by;
        }
    }
}
