/*
 * Binds the widgets of one dish card, once, when MenuCollectWindow.Item is constructed around a
 * cloned node.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The widgets of a dish in <see cref="MenuCollectWindow"/>.</summary>
public sealed class MC_uAuto_trans_item_view(Node root) : ViewBinder
{
    /// <summary>
    /// Its size at that moment is taken as the folded size, so the layout must hold the card
    /// folded.
    /// </summary>
    public Node img_expan { get; } = Bind<Node>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Node Img_arrow { get; } = Bind<Node>(root);
    public Button btn_arrow { get; } = Bind<Button>(root);
    public Label txt_meneName { get; } = Bind<Label>(root);
    public Image img_meneBottom { get; } = Bind<Image>(root);
    public Image img_meneIcon { get; } = Bind<Image>(root);
    public Label txt_decTitle { get; } = Bind<Label>(root);
    public Label txt_decMaterails { get; } = Bind<Label>(root);
    public Node img_new { get; } = Bind<Node>(root);
    public Label txt_meneCoin { get; } = Bind<Label>(root);
}
