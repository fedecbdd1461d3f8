using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Platform.UI;

/// <summary>Text that the player edits after clicking it. Enter, the back key or a press elsewhere ends the edit.</summary>
public class TextField : Control
{
    private const double BlinkSeconds = 1;

    private string text = "";
    private int caret;
    private double lastEdit;

    /// <summary>Raised when <see cref="Text"/> changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when it was Enter that ended the edit.</summary>
    public event Action? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused
    {
        get => Engine.Current.Local<KeyboardFocus>().Field;
        private set => Engine.Current.Local<KeyboardFocus>().Field = value;
    }

    /// <summary>The label that shows the text; unless set, the first below the node that is not the placeholder.</summary>
    public Label? Label { get; set; }

    /// <summary>Shows a dot in place of each character, as for a password.</summary>
    public bool IsSecret { get; set; }

    /// <summary>What shows while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be entered; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsMultiline { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Given the text, the place and a character typed or pasted there, answers the character to insert, or '\0' for none.</summary>
    public Func<string, int, char, char>? Validator { get; set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text != (value ?? ""))
            {
                Replace(value ?? "", value?.Length ?? 0);
            }
        }
    }

    public bool IsFocused => Focused == this;

    public void Focus()
    {
        if (!IsFocused)
        {
            Focused?.Blur();
            (Focused, caret, lastEdit) = (this, text.Length, Time.Real);
        }
    }

    /// <summary>Ends the edit.</summary>
    public void Blur()
    {
        if (IsFocused)
        {
            Focused = null;
            Show();
            EditEnded?.Invoke(text);
        }
    }

    public override void OnPointer(PointerEventType type, PointerEvent data)
    {
        if (type == PointerEventType.Down && IsInteractable)
        {
            Focus();
        }
    }

    internal void Receive(RawInput input)
    {
        lastEdit = Time.Real;
        var before = caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(1, caret));
        var after = Math.Min(text.Length, caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1));
        switch (input.Key)
        {
            case var _ when input.Kind == RawInput.Kinds.Text:
                Insert(input.Text);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
            case Key.Back:
                Blur();
                break;
            case Key.Backspace:
                Replace(text[..before] + text[caret..], before);
                break;
            case Key.Delete:
                Replace(text[..caret] + text[after..], caret);
                break;
            default:
                caret = input.Key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => text.Length };
                break;
        }
    }

    protected override void OnActivate() => Show();

    protected override void OnLateUpdate() => Show();

    protected override void OnDeactivate()
    {
        if (IsFocused)
        {
            Focused = null;
        }
    }

    private void Insert(string typed)
    {
        var (edited, at) = (text, caret);
        foreach (var character in typed)
        {
            if (MaxLength > 0 && edited.Length + (char.IsHighSurrogate(character) ? 2 : 1) > MaxLength)
            {
                break;
            }

            var isAllowed = DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character) || (IsMultiline && character == '\n');
            if (isAllowed && (Validator?.Invoke(edited, at, character) ?? character) is var accepted and not '\0')
            {
                edited = edited.Insert(at++, accepted.ToString());
            }
        }

        Replace(edited, at);
    }

    private void Replace(string edited, int newCaret)
    {
        var hasChanged = edited != text;
        (text, caret) = (edited, newCaret);
        if (IsRunning)
        {
            Show();
        }

        if (hasChanged)
        {
            Changed?.Invoke(text);
        }
    }

    private void Show()
    {
        Placeholder?.IsEnabled = text.Length == 0;
        Label ??= FindLabel();
        if (Label is { } label)
        {
            var isCaretLit = IsFocused && (Time.Real - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
            label.Text = IsSecret ? new string('•', text.EnumerateRunes().Count()) : text;
            label.Caret = isCaretLit ? CharactersBeforeCaret() : null;
            (label.ReadsSpans, label.Wraps) = (false, IsMultiline);
        }
    }

    private Label? FindLabel() => Node.GetAllBelow<Label>().FirstOrDefault(label => label != Placeholder);

    private int CharactersBeforeCaret()
    {
        var count = 0;
        foreach (var _ in text.AsSpan(0, caret).EnumerateRunes())
        {
            count++;
        }

        return count;
    }

    private sealed class KeyboardFocus
    {
        public TextField? Field { get; set; }
    }
}
