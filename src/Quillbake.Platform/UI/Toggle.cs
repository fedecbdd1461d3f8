namespace Quillbake.Platform.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The node that is active while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets <see cref="IsOn"/> without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.IsActive = value;
    }

    protected override void OnActivate() => SetSilently(isOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
