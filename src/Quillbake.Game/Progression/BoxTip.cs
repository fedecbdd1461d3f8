/*
 * Fills a bubble with one icon for each reward parsed from a text, and sizes and places it to
 * suit. Show drops the icons of the previous call, clones the template anew, and only then
 * measures the strip, because its width depends on the number of icons.
 */
namespace Quillbake.Game.Progression;

/// <summary>The bubble that shows what a reward box holds: the part "BoxTip".</summary>
internal sealed class BoxTip
{
    private const float IconSpacing = 10;
    private const float StripMargins = 60;
    private const float ScreenMargin = 24;
    private const float PopSeconds = 0.2f;

    private readonly List<RewordBoxWindow.Item> m_boxTipItems = [];
    private readonly Node panel;
    private readonly Node strip;
    private readonly Node template;

    public BoxTip(Node panel)
    {
        this.panel = panel;
        strip = panel.Find("trans_item")!;
        template = strip.Find("uAuto_trans_item")!;
        template.IsActive = false;
        Hide();
    }

    public bool IsShown => panel.IsActive;

    public void Show(string rewards)
    {
        Clear();
        foreach (var (type, count) in RewardItem.Parse(rewards))
        {
            m_boxTipItems.Add(new RewordBoxWindow.Item(SceneUtils.CloneAsBrother(template), (int)type, count));
        }

        // A gap follows each icon but the last, hence the one subtracted. Three icons 100 wide
        // give 3 x 110 - 10 + 60 = 380.
        strip.Width = (m_boxTipItems.Count * (template.Width + IconSpacing)) - IconSpacing + StripMargins;
        panel.IsActive = true;
        // Needs the new strip width, so it must follow the sizing above.
        KeepOnScreen();
        AnimationController.ShowScaleAnimation(strip, 0.6f, 1, PopSeconds, Easing.BackOut);
    }

    public void Hide() => panel.IsActive = false;

    public void Clear()
    {
        foreach (var item in m_boxTipItems)
        {
            item.SetVisible(false);
            item.root.Destroy();
        }

        m_boxTipItems.Clear();
    }

    /// <summary>Slides the bubble sideways over its tail as far as the screen's edge needs.</summary>
    private void KeepOnScreen()
    {
        var middle = panel.ScreenRect.Center.X;
        var reach = (strip.Width / 2) + ScreenMargin;
        // The middle is held at least reach from both screen edges, and the difference becomes the
        // offset. With a strip 400 wide, reach is 224, so a panel centred at 100 shifts its strip
        // by 124, and one at 500 on a screen 1000 wide by 0.
        strip.LocalPosition = strip.LocalPosition with { X = Math.Min(Math.Max(middle, reach), Screen.Width - reach) - middle };
    }
}
