/*
 * Binds the tip panel's widgets under the given root while the object is constructed, so
 * subclasses can use them through typed properties.
 */
namespace Quillbake.Game.Guide.Overlays;

/// <summary>The widgets that every <see cref="GuideWindowBase"/> has.</summary>
public abstract class TipPanel_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node trans_info { get; } = Bind<Node>(root);
    public Image img_infoBG { get; } = Bind<Image>(root);
    /// <summary>
    /// The one optional widget: null where absent, so check before use.
    /// </summary>
    public Node? img_infoClickTip { get; } = BindOptional<Node>(root);
    public TextureView rawImg_role { get; } = Bind<TextureView>(root);
    public Label txt_info { get; } = Bind<Label>(root);
}
