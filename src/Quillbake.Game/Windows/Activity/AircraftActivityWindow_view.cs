/*
 * Adds the widgets of the box bar; uAuto_trans_boxSign is the template that the window copies for
 * each box still ahead and then hides, so it carries no box itself.
 */
namespace Quillbake.Game.Windows.Activity;

/// <summary>The widgets of <see cref="AircraftActivityWindow"/>.</summary>
public sealed class AircraftActivityWindow_view(Node root) : ActivityDialog_view(root)
{
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Node uAuto_trans_boxSign { get; } = Bind<Node>(root);
    public Node img_arrow { get; } = Bind<Node>(root);
    public Label txt_rewordTips { get; } = Bind<Label>(root);
    public Image img_stage { get; } = Bind<Image>(root);
    public Node trans_allDone { get; } = Bind<Node>(root);
}
