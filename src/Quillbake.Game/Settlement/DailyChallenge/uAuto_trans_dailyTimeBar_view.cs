/*
 * Binds the time bar's slider, two labels, three stars and clock icon under the given root during
 * construction, so the properties can be read as soon as the view exists.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of <see cref="DailyCLGTimeBarHandler"/>.</summary>
public sealed class uAuto_trans_dailyTimeBar_view(Node root) : ViewBinder
{
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Label txt_info { get; } = Bind<Label>(root);
    public Label txt_infoAdd { get; } = Bind<Label>(root);
    public Image img_star1 { get; } = Bind<Image>(root);
    public Image img_star2 { get; } = Bind<Image>(root);
    public Image img_star3 { get; } = Bind<Image>(root);
    public Image img_dailyBarClockIcon { get; } = Bind<Image>(root);
}
