/*
 * Finds the overlay widgets below a root node once, at construction. The description panel and its
 * label are optional, and GuideMaskBase shows no description when either is missing.
 */
namespace Quillbake.Game.Guide.Masks;

/// <summary>The widgets that every <see cref="GuideMaskBase"/> has.</summary>
[BindsTo(Template = "GuideNoMaskWindow")]
public class GuideMask_view(Node root) : ViewBinder
{
    public Image img_tip { get; } = Bind<Image>(root);
    public Image img_3dPos { get; } = Bind<Image>(root);
    public Image img_dot { get; } = Bind<Image>(root);
    /// <summary>
    /// Both hands pass a node name because it differs from the property's.
    /// </summary>
    public Node rect_hand { get; } = Bind<Node>(root, "img_hand");
    public Node rect_hand2 { get; } = Bind<Node>(root, "img_hand2");
    public Node? img_info { get; } = BindOptional<Node>(root);
    public Label? txt_info { get; } = BindOptional<Label>(root);
}
