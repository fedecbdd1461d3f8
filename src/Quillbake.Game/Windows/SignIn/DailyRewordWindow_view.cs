/*
 * Looks up the sign-in window's widgets once, when the view is constructed, and keeps them for
 * DailyRewordWindow to use.
 */
namespace Quillbake.Game.Windows.SignIn;

/// <summary>The widgets of <see cref="DailyRewordWindow"/>.</summary>
public sealed class DailyRewordWindow_view(Node root) : ViewBinder
{
    public Node img_mask { get; } = Bind<Node>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    public Node img_bg { get; } = Bind<Node>(root);
    public Button btn_sure { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Label txt_info { get; } = Bind<Label>(root, "trans_root/txt_info");
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Node sliderBarRoot { get; } = Bind<Node>(root);
    public Node uAuto_trans_boxSign { get; } = Bind<Node>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public Node trans_item { get; } = Bind<Node>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
    /// <summary>
    /// Day n sits at index n - 1, so Days[0] is uAuto_trans_item1. The 7 must keep up with
    /// DaysPerWeek, or the window's loop would index past the end.
    /// </summary>
    public Node[] Days { get; } = [.. Enumerable.Range(1, 7).Select(day => Bind<Node>(root, $"uAuto_trans_item{day}"))];
}
