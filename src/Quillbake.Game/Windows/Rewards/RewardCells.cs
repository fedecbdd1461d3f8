namespace Quillbake.Game.Windows.Rewards;

/// <summary>Shows a reward list as a row of cells, cloned from a hidden template and reused for the next list.</summary>
public sealed class RewardCells
{
    private const float Gap = 10;
    private const float Padding = 30;

    private readonly List<RewordBoxWindow.Item> cells = [];
    private readonly Node template;
    private int shownCount;

    public RewardCells(Node template)
    {
        this.template = template;
        template.IsActive = false;
    }

    public IEnumerable<RewordBoxWindow.Item> Shown => cells.Take(shownCount);

    /// <summary>The width of a bubble around the shown cells.</summary>
    public float BubbleWidth => shownCount * template.Width + Gap * (shownCount - 1) + 2 * Padding;

    public void Show(string rewards)
    {
        cells.ForEach(cell => cell.SetVisible(false));
        shownCount = 0;
        foreach (var (type, count) in RewardItem.Parse(rewards))
        {
            if (shownCount < cells.Count)
            {
                cells[shownCount].Init((int)type, count);
            }
            else
            {
                cells.Add(new RewordBoxWindow.Item(SceneUtils.CloneAsBrother(template), (int)type, count));
            }

            shownCount++;
        }
    }
}
