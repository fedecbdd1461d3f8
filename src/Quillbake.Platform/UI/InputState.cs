namespace Quillbake.Platform.UI;

/// <summary>Folds what the host reported into the state of one frame.</summary>
internal sealed class InputState
{
    public static InputState Current => Engine.Current.Local<InputState>();

    public Queue<RawInput> Pending { get; } = new();

    /// <summary>What was taken from the queue in this frame, in order.</summary>
    public List<RawInput> ThisFrame { get; } = [];

    public ButtonState[] Buttons { get; } = new ButtonState[Enum.GetValues<MouseButton>().Length];

    public Vector2 Pointer { get; private set; }

    public float Wheel { get; private set; }

    public bool IsBackPressed { get; set; }

    /// <summary>Takes the back key from the game while one of the platform's own cards covers it.</summary>
    public Action? BackOwner { get; set; }

    public void Advance()
    {
        ThisFrame.Clear();
        (Wheel, IsBackPressed) = (0, false);
        foreach (ref var button in Buttons.AsSpan())
        {
            button = new ButtonState { IsHeld = button.IsHeld && !button.IsReleaseDue, WasReleased = button.IsReleaseDue };
        }

        while (Pending.TryPeek(out var input) && TryApply(input))
        {
            ThisFrame.Add(Pending.Dequeue());
        }
    }

    /// <summary>Applies an input, unless it has to wait for the next frame in order to be noticed.</summary>
    private bool TryApply(RawInput input)
    {
        ref var button = ref Buttons[(int)input.Button];
        switch (input.Kind)
        {
            case RawInput.Kinds.Press when button.WasPressed || button.WasReleased:
            case RawInput.Kinds.Move when button.WasPressed || button.WasReleased:
            case RawInput.Kinds.Key when input.Key == Key.Back && IsBackPressed:
                return false;
            case RawInput.Kinds.Move:
                Pointer = input.Point;
                break;
            case RawInput.Kinds.Press:
                button.WasPressed = button.IsHeld = true;
                break;
            case RawInput.Kinds.Release when button.WasPressed:
                button.IsReleaseDue = true;
                break;
            case RawInput.Kinds.Release when button.IsHeld:
                (button.IsHeld, button.WasReleased) = (false, true);
                break;
            case RawInput.Kinds.Scroll:
                Wheel += input.Notches;
                break;
            case RawInput.Kinds.Key:
                IsBackPressed |= input.Key == Key.Back;
                break;
        }

        return true;
    }

    /// <summary>A mouse button in this frame.</summary>
    public struct ButtonState
    {
        public bool IsHeld;
        public bool WasPressed;
        public bool WasReleased;

        /// <summary>The button came up in the frame that it went down; the release shows in the next.</summary>
        public bool IsReleaseDue;
    }
}
