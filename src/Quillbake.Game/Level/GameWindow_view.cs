/*
 * Resolves the board's widgets from a single root when constructed and keeps them in get-only
 * properties for the level to use. The initializers run in declaration order before a caller
 * receives the object, and the references are not replaced afterwards. It holds no game state or
 * behaviour of its own.
 */
namespace Quillbake.Game.Level;

/// <summary>The widgets of the board that <see cref="LevelController"/> plays on.</summary>
public sealed class GameWindow_view(Node root) : ViewBinder
{
    public Image img_BG { get; } = Bind<Image>(root);
    public Node trans_guo { get; } = Bind<Node>(root);
    public Image img_letterBG { get; } = Bind<Image>(root);
    public Image img_frames { get; } = Bind<Image>(root);
    public Node trans_frames { get; } = Bind<Node>(root);
    public Image img_dailyCLGClock { get; } = Bind<Image>(root);
    public Node trans_letters { get; } = Bind<Node>(root);
    public Node trans_magicBox { get; } = Bind<Node>(root);
    public Node trans_line { get; } = Bind<Node>(root);
    public Node uAuto_trans_dailyTimeBar { get; } = Bind<Node>(root);
    public Node uAuto_trans_selectInfo { get; } = Bind<Node>(root);
    public Image img_title { get; } = Bind<Image>(root);
    public Label txt_levelNum { get; } = Bind<Label>(root);
}
