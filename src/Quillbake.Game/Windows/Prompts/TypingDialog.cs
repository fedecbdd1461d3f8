namespace Quillbake.Game.Windows.Prompts;

/// <summary>A dialog around one text field. It rises clear of an on-screen keyboard, and its button is grey until there is text.</summary>
public abstract class TypingDialog<TView> : WindowDialogBase<TView> where TView : ViewBinder
{
    private const float RiseSeconds = 0.5f;

    protected abstract TextField Field { get; }

    protected abstract Button SureButton { get; }

    /// <summary>The height above the screen's middle at which the dialog comes to rest.</summary>
    protected abstract float RaisedY { get; }

    private Image btnImg => SureButton.Node.Get<Image>()!;

    public override void OnCreat()
    {
        SureButton.Clicked += OnClickSure;
        Field.Changed += OnTextChanged;
        OnTextChanged(Field.Text);
    }

    public override void OnView()
    {
        Field.Focus();
        var panel = GetContentRoot()!;
        panel.LocalPosition = Vector3.Zero;
        panel.MoveLocalYTo(RaisedY, RiseSeconds);
    }

    protected abstract void OnClickSure();

    private void OnTextChanged(string text) => UIHelp.SetImageSprite(btnImg, text.Length == 0 ? "ui_commonButGrey" : "ui_common_btn_green");
}
