/*
 * Looks up the widgets once, while the view is constructed over its root node, and keeps them in
 * get-only properties. Bind gets identical arguments for widgets of the same type, so the
 * property's own name is what tells them apart; rename a property only together with its node.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>The widgets of <see cref="MenuGetTipWindow"/>.</summary>
public sealed class MenuGetTipWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node trans_tips { get; } = Bind<Node>(root);
    public Label txt_tipInfo { get; } = Bind<Label>(root);
    public Label txt_decTitle { get; } = Bind<Label>(root);
    public Label txt_dec { get; } = Bind<Label>(root);
    public Image img_meneBottom { get; } = Bind<Image>(root);
    public Image img_meneIcon { get; } = Bind<Image>(root);
    public Label txt_name { get; } = Bind<Label>(root);
    public Label txt_chefTitle { get; } = Bind<Label>(root);
    public Button btn_coin { get; } = Bind<Button>(root);
    public Label txt_coin { get; } = Bind<Label>(root);
    public Label txt_meneName { get; } = Bind<Label>(root);
    public Label txt_tapCloseTips { get; } = Bind<Label>(root);
}
