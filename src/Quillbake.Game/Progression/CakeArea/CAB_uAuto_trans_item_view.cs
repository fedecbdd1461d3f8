namespace Quillbake.Game.Progression.CakeArea;

/// <summary>The widgets of a piece of furniture in <see cref="CakeAreaBuildingWindow"/>.</summary>
public sealed class CAB_uAuto_trans_item_view(Node root) : ViewBinder
{
    public Button btn_buy { get; } = Bind<Button>(root);
    public Node trans_gold { get; } = Bind<Node>(root);
    public Label txt_gems { get; } = Bind<Label>(root);
    public Image img_complete { get; } = Bind<Image>(root);
    public Label txt_name { get; } = Bind<Label>(root);
}
