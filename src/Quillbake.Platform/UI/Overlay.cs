using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>
/// The immediate-mode pass for developer displays: once a frame <see cref="Pass"/> is raised, and its handlers say what
/// is to be drawn above the scene. Rectangles here are measured from the screen's top left, with y down.
/// </summary>
public static class Overlay
{
    private const float ControlFontSize = 24;
    private const float TextInset = 6;

    private static readonly Color ButtonColor = new(0.23f, 0.25f, 0.3f, 0.95f);
    private static readonly Color FieldColor = new(0, 0, 0, 0.7f);
    private static readonly Color EditedFieldColor = new(0.1f, 0.2f, 0.35f, 0.9f);

    public static event Action? Pass
    {
        add => State.Pass += value;
        remove => State.Pass -= value;
    }

    private enum Kind
    {
        Label,
        Button,
        TextField,
    }

    internal static bool IsEditing => State.EditedField is not null;

    private static OverlayState State => Engine.Current.Local<OverlayState>();

    /// <summary>The pointer, if it went down in this frame.</summary>
    private static Vector2? PressPoint => Input.WasPressed() ? FromTop(Input.PointerPosition) : null;

    public static void Label(Rect rect, string text, Color? color = null, float fontSize = ControlFontSize) =>
        State.Widgets.Add(new Widget(Kind.Label, rect, text, color ?? Color.White, fontSize));

    /// <returns>Whether it was pressed in this frame.</returns>
    public static bool Button(Rect rect, string text)
    {
        State.Widgets.Add(new Widget(Kind.Button, rect, text, Color.White, ControlFontSize));
        return PressPoint is { } point && rect.Contains(point);
    }

    /// <returns>The text with this frame's edits.</returns>
    public static string TextField(Rect rect, string text)
    {
        if (PressPoint is { } point && rect.Contains(point))
        {
            State.EditedField = rect;
        }

        if (State.EditedField == rect)
        {
            foreach (var input in InputState.Current.ThisFrame)
            {
                text = input switch
                {
                    { Kind: RawInput.Kinds.Text } => text + input.Text,
                    { Kind: RawInput.Kinds.Key, Key: Key.Backspace } when text.Length > 0 => text[..^1],
                    _ => text,
                };
            }
        }

        State.Widgets.Add(new Widget(Kind.TextField, rect, text, Color.White, ControlFontSize));
        return text;
    }

    internal static void Update()
    {
        var state = State;
        state.Widgets.Clear();
        if (PressPoint is not null)
        {
            state.EditedField = null;
        }

        Log.Guard(state.Pass);
    }

    /// <summary>Whether a button or a field keeps the pointer from the scene at a point of the screen.</summary>
    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var widget in State.Widgets)
        {
            if (widget.Kind != Kind.Label && widget.Rect.Contains(FromTop(screenPoint)))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Paint(DrawContext context)
    {
        var state = State;
        context.Prepare(new Matrix3x2(1, 0, 0, -1, 0, Screen.Height), 1);
        for (var i = 0; i < state.Widgets.Count; i++)
        {
            var widget = state.Widgets[i];
            var text = state.TextOf(i);
            if (widget.Kind != Kind.Label)
            {
                context.DrawRect(widget.Rect, widget.Kind == Kind.Button ? ButtonColor : state.EditedField == widget.Rect ? EditedFieldColor : FieldColor);
            }

            text.Fill(context, TextCorner(widget, text), widget.Color);
        }
    }

    /// <summary>Lists the boxes of the screen that <see cref="Paint"/> draws on in this frame.</summary>
    internal static void ListAreas(List<Rect> areas)
    {
        var state = State;
        for (var i = 0; i < state.Widgets.Count; i++)
        {
            var widget = state.Widgets[i];
            var text = state.TextOf(i);
            var corner = TextCorner(widget, text);

            // Glyphs may reach a little beyond their lines.
            var reach = new Vector2(widget.FontSize / 2);
            var min = Vector2.Min(widget.Rect.Min, corner) - reach;
            var max = Vector2.Max(widget.Rect.Max, corner + text.Size) + reach;
            areas.Add(Rect.Between(FromTop(min), FromTop(max)));
        }
    }

    private static Vector2 TextCorner(Widget widget, TextBlock text)
    {
        var spare = widget.Rect.Size - text.Size;
        return widget.Rect.Min + widget.Kind switch { Kind.Button => spare / 2, Kind.TextField => new Vector2(TextInset, spare.Y / 2), _ => Vector2.Zero };
    }

    private static Vector2 FromTop(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    private readonly record struct Widget(Kind Kind, Rect Rect, string Text, Color Color, float FontSize);

    private sealed class OverlayState
    {
        private readonly Dictionary<int, (Widget Widget, TextBlock Text)> texts = [];

        public Action? Pass { get; set; }

        public List<Widget> Widgets { get; } = [];

        public Rect? EditedField { get; set; }

        /// <summary>The text of a widget, set again only when the widget in that place differs from the last frame's.</summary>
        public TextBlock TextOf(int index)
        {
            var widget = Widgets[index];
            if (!texts.TryGetValue(index, out var cached) || cached.Widget != widget)
            {
                var shaped = new ShapedText(widget.Text, Font.Default, readsSpans: widget.Kind == Kind.Label);
                texts[index] = cached = (widget, new TextBlock(shaped, new TextStyle(Font.Default, widget.FontSize, widget.Rect.Width)));
            }

            return cached.Text;
        }
    }
}
