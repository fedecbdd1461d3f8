namespace Quillbake.Game.Windows.Rewards;

/// <summary>The bubble that shows what a reward box holds: the part "BoxTip", or any node with the same children.</summary>
internal sealed class BoxTip
{
    private const float ScreenMargin = 24;
    private const float PopSeconds = 0.2f;

    private readonly Node panel;
    private readonly Node strip;
    private readonly RewardCells cells;

    public BoxTip(Node panel)
    {
        this.panel = panel;
        strip = panel.Find("trans_item")!;
        cells = new RewardCells(strip.Find("uAuto_trans_item")!);
        Hide();
    }

    public bool IsShown => panel.IsActive;

    public void Show(string rewards)
    {
        cells.Show(rewards);
        strip.Width = cells.BubbleWidth;
        panel.IsActive = true;
        KeepOnScreen();
        AnimationController.ShowScaleAnimation(strip, 0.6f, 1, PopSeconds, Easing.BackOut);
    }

    /// <summary>Moves the tail to one of the boxes along a bar.</summary>
    public void PointAt(Node box) => panel.LocalPosition = panel.LocalPosition with { X = box.LocalPosition.X + box.Parent!.LocalPosition.X };

    public void Hide() => panel.IsActive = false;

    /// <summary>Slides the bubble sideways over its tail as far as the screen's edge needs.</summary>
    private void KeepOnScreen()
    {
        var middle = panel.ScreenRect.Center.X;
        var reach = (strip.Width / 2) + ScreenMargin;
        strip.LocalPosition = strip.LocalPosition with { X = Math.Min(Math.Max(middle, reach), Screen.Width - reach) - middle };
    }
}
