/*
 * Finds the calendar window's widgets once, while the view is being constructed, and keeps them in
 * read-only properties for DailyChallengeWindow to fill and listen to.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>The widgets of <see cref="DailyChallengeWindow"/>.</summary>
public sealed class DailyChallengeWindow_view(Node root) : ViewBinder
{
    public Label txt_totleStar { get; } = Bind<Label>(root);
    public Image img_boxTipMask { get; } = Bind<Image>(root);
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Image img_boxTipMask2 { get; } = Bind<Image>(root);
    public Node trans_boxTip { get; } = Bind<Node>(root);
    public Node trans_item { get; } = Bind<Node>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
    public Image img_boxTipArrow { get; } = Bind<Image>(root);
    public Image img_theme { get; } = Bind<Image>(root);
    public Image img_boxSign1 { get; } = Bind<Image>(root);
    public Image img_boxSign2 { get; } = Bind<Image>(root);
    public Image img_boxSign3 { get; } = Bind<Image>(root);
    public Image img_boxSign4 { get; } = Bind<Image>(root);
    public Image img_box1 { get; } = Bind<Image>(root);
    public Image img_box2 { get; } = Bind<Image>(root);
    public Image img_box3 { get; } = Bind<Image>(root);
    public Image img_box4 { get; } = Bind<Image>(root);
    public Label txt_box1 { get; } = Bind<Label>(root);
    public Label txt_box2 { get; } = Bind<Label>(root);
    public Label txt_box3 { get; } = Bind<Label>(root);
    public Label txt_box4 { get; } = Bind<Label>(root);
    public Label txt_title { get; } = Bind<Label>(root);
    /// <summary>
    /// Shows the selected day as an upper-case month and a number, such as "MAR 14".
    /// </summary>
    public Label txt_daily { get; } = Bind<Label>(root);
    /// <summary>
    /// The selection frame: InitDays gives it the size of a grid cell, and OnClickItem moves it
    /// onto the chosen day.
    /// </summary>
    public Image img_dailySelect { get; } = Bind<Image>(root);
    /// <summary>
    /// InitDays divides its height by the number of weeks to get the cell height.
    /// </summary>
    public GridLayout Dailys { get; } = Bind<GridLayout>(root);
    /// <summary>
    /// The pattern that InitDays clones for the day cells, itself used as the first one. Its name
    /// differs from uAuto_trans_item only in the capital I.
    /// </summary>
    public Node uAuto_trans_Item { get; } = Bind<Node>(root);
    public Image img_boxTipMask3 { get; } = Bind<Image>(root);
    /// <summary>
    /// The root that the morning FoodItem binds its own view to; the next one serves the afternoon
    /// card.
    /// </summary>
    public Node uAuto_trans_mornning { get; } = Bind<Node>(root);
    public Node uAuto_trans_afternoon { get; } = Bind<Node>(root);
    public Button btn_guide { get; } = Bind<Button>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Node uAuto_trans_gold { get; } = Bind<Node>(root);
}
