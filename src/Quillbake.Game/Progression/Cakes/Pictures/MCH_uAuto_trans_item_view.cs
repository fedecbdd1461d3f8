namespace Quillbake.Game.Progression.Cakes.Pictures;

/// <summary>The widgets of a picture in the gallery.</summary>
public sealed class MCH_uAuto_trans_item_view(Node root) : ViewBinder
{
    public Button btn_frame { get; } = Bind<Button>(root);
    public Image img_icon { get; } = Bind<Image>(root);
    public Node img_select { get; } = Bind<Node>(root);
}
