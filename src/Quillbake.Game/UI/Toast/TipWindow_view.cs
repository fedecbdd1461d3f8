namespace Quillbake.Game.UI.Toast;

/// <summary>The widgets of <see cref="TipWindow"/>.</summary>
public sealed class TipWindow_view(Node root) : ViewBinder
{
    public Image img_bg { get; } = Bind<Image>(root);
    public Label txt_title { get; } = Bind<Label>(root);
}
