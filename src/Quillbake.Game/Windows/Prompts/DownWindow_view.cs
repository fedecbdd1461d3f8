namespace Quillbake.Game.Windows.Prompts;

/// <summary>The widgets of the dialog that shows the progress of a download.</summary>
public sealed class DownWindow_view(Node root) : ViewBinder
{
    public Node trans_root { get; } = Bind<Node>(root);
    public Image img_bg { get; } = Bind<Image>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Image img_bar { get; } = Bind<Image>(root);
    public Label txt_barInfo { get; } = Bind<Label>(root);
}
