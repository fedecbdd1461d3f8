/*
 * Gathers the nodes, images, buttons and labels that the spin window works with into one typed
 * object. Each property is filled once, during construction, by a Bind call on the same root node,
 * and has no setter. A view therefore stays tied to the root it was built with, and another root
 * needs a new view.
 */
namespace Quillbake.Game.Settlement.Spin;

/// <summary>The widgets of <see cref="SpinWindow"/>.</summary>
public sealed class SpinWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Image img_select { get; } = Bind<Image>(root);
    public Node trans_Items { get; } = Bind<Node>(root);
    public Image img_BG { get; } = Bind<Image>(root);
    public Node uAuto_trans_Item1 { get; } = Bind<Node>(root);
    public Node uAuto_trans_Item2 { get; } = Bind<Node>(root);
    public Node uAuto_trans_Item3 { get; } = Bind<Node>(root);
    public Node uAuto_trans_Item4 { get; } = Bind<Node>(root);
    public Node uAuto_trans_Item5 { get; } = Bind<Node>(root);
    public Node uAuto_trans_Item6 { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Node trans_arrow { get; } = Bind<Node>(root);
    public Button btn_spin { get; } = Bind<Button>(root);
    public Image img_video { get; } = Bind<Image>(root);
}
