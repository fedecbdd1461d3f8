/*
 * Binds the level-up window's widgets at construction. The window also uses trans_content for its
 * place among its siblings, which sets how deep the fireworks are drawn, so moving that node moves
 * them too.
 */
namespace Quillbake.Game.Progression.Upgrades;

/// <summary>The widgets of <see cref="ResturantLevelUpWindow"/>.</summary>
public sealed class ResturantLevelUpWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public TextureView rawImg_role { get; } = Bind<TextureView>(root);
    public Image img_medal { get; } = Bind<Image>(root);
    public Node trans_content { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Button btn_play { get; } = Bind<Button>(root);
    public Label txt_info { get; } = Bind<Label>(root);
}
