/*
 * Looks up the settlement window's widgets once, in property initializers that run when the view
 * is built on its root, and offers them without setters. The window reads the star row's position
 * from here when it makes the calendar's copies.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of <see cref="DailyCLGSettlementWindow"/>.</summary>
public sealed class DailyCLGSettlementWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node trans_rootSettlement { get; } = Bind<Node>(root);
    public Image img_title { get; } = Bind<Image>(root);
    public Node trans_buttons { get; } = Bind<Node>(root);
    public Button btn_Continue { get; } = Bind<Button>(root);
    public Node trans_stars { get; } = Bind<Node>(root);
    public Image img_star1 { get; } = Bind<Image>(root);
    public Image img_star2 { get; } = Bind<Image>(root);
    public Image img_star3 { get; } = Bind<Image>(root);
}
