/*
 * Resolves the strip's widgets from one root at construction, so its controller can resize, tint
 * and clone them without another lookup.
 */
namespace Quillbake.Game.Level.Board;

/// <summary>The widgets of <see cref="SelectLetterController"/>.</summary>
public sealed class uAuto_trans_selectInfo_view(Node root) : ViewBinder
{
    public Node trans_plate { get; } = Bind<Node>(root);
    public Image img_selectBG { get; } = Bind<Image>(root);
    public Node trans_selectRoot { get; } = Bind<Node>(root);
    public Node uAuto_trans_selectLetItem { get; } = Bind<Node>(root);
}
