/*
 * Shows a long list with only enough rows to fill the view, moving rows from one end to the other
 * as it scrolls. Rows holds consecutive entries from m_frontIndex to m_backIndex, and the spacers
 * stand in for the entries before and after them, so that the content keeps its length. SetCount
 * creates the rows, OnScrolled shifts the window, and both finish with FitSpacers.
 */
namespace Quillbake.Game.UI.Scrolling;

/// <summary>The rows and the two spacers of a <see cref="ScrollRectCicleHandler"/>.</summary>
internal sealed class RecycledRows
{
    /// <summary>A row is brought in at the start when less than this share of a row is left above the view.</summary>
    private const float LeadInRows = 0.2f;

    private readonly ObjectPoolTool<CicleScrollUIBaseHandler> pool = new();
    private readonly ScrollView scrollRect;
    private readonly StackLayout layoutGroup;
    private readonly Node rowTemplate;
    private readonly int m_creatCount;
    private readonly Action<int, CicleScrollUIBaseHandler> switchCallBack;
    private readonly ScrollRectCicleHandler.DoCreat doCreatMethod;
    private readonly Node rectFront;
    private readonly Node rectBack;
    private readonly Insets originalPadding;
    private int m_frontIndex;
    /// <summary>
    /// The summed pitches of the entries before m_frontIndex: measured as rows scroll past, but
    /// estimated from the template when SetCount moves the window.
    /// </summary>
    private float frontLength;

    public RecycledRows(
        ScrollView scroll, StackLayout layout, Node template, int spareRows,
        Action<int, CicleScrollUIBaseHandler> fill, ScrollRectCicleHandler.DoCreat create)
    {
        (scrollRect, layoutGroup, rowTemplate, switchCallBack, doCreatMethod) = (scroll, layout, template, fill, create);
        m_creatCount = (int)MathF.Ceiling(Length(scroll.Node) / Length(template)) + spareRows;
        rectFront = Node.Create("Front", layout.Node);
        rectBack = Node.Create("Back", layout.Node);
        template.IsActive = false;

        // The spacers would otherwise add a gap at each end.
        var padding = originalPadding = layout.Padding;
        layout.Padding = IsVertical
            ? padding with { Top = padding.Top - layout.Spacing, Bottom = padding.Bottom - layout.Spacing }
            : padding with { Left = padding.Left - layout.Spacing, Right = padding.Right - layout.Spacing };
        scroll.Scrolled += OnScrolled;
    }

    /// <summary>The number of entries in the data.</summary>
    public int m_maxCount { get; private set; }

    private List<CicleScrollUIBaseHandler> Rows => pool.items;

    private Vector2 m_elementSize => rowTemplate.Size;

    private int m_backIndex => m_frontIndex + Rows.Count - 1;

    private bool IsVertical => layoutGroup is ColumnLayout;

    private float Pitch => Length(rowTemplate) + layoutGroup.Spacing;

    public void SetCount(int count)
    {
        m_maxCount = Math.Max(0, count);
        var wanted = Math.Min(m_maxCount, m_creatCount);
        while (Rows.Count > wanted)
        {
            Rows[^1].SetVisible(false);
            pool.Recover(Rows[^1]);
        }

        // A shorter list can end before the window does: with 7 rows from entry 50 and a new count
        // of 20, the window moves back to 13. Otherwise rows in place keep their contents until
        // Refill.
        if (m_frontIndex + wanted > m_maxCount)
        {
            m_frontIndex = m_maxCount - wanted;
            frontLength = m_frontIndex * Pitch;
            Refill();
        }

        while (Rows.Count < wanted)
        {
            var row = pool.Get() ?? doCreatMethod(rowTemplate.Clone(layoutGroup.Node));
            row.RegisterSizeChangeEvent(FitSpacers);
            row.SetVisible(true);
            Append(row);
        }

        FitSpacers();
    }

    public void Refill()
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            switchCallBack(m_frontIndex + i, Rows[i]);
        }
    }

    public void FitSpacers()
    {
        SetLength(rectFront, frontLength);
        // Entries behind the window are taken to be as long as the template; an empty list has a
        // back index of -1 and so gives 0.
        SetLength(rectBack, (m_maxCount - 1 - m_backIndex) * Pitch);
        layoutGroup.Invalidate();
    }

    /// <summary>Takes everything that this added out of the list.</summary>
    public void Remove()
    {
        scrollRect.Scrolled -= OnScrolled;
        layoutGroup.Padding = originalPadding;
        foreach (var node in Rows.Concat(pool.pool).Select(row => row.root).Append(rectFront).Append(rectBack))
        {
            node.DestroyNow();
        }
    }

    private void OnScrolled(Vector2 position)
    {
        // The vertical position is 1 at the top, hence the reversal; 0.8 in content 1500 longer
        // than the viewport means 300 travelled.
        var travelled = (IsVertical ? 1 - position.Y : position.X) * (Length(layoutGroup.Node) - Length(scrollRect.Viewport));
        // With a pitch of 100 and a frontLength of 300, a row returns below 320 and the first one
        // leaves from 420. Leaving raises frontLength to 400 and the return limit to 420, so that
        // row does not flip back at the same position.
        while (m_frontIndex > 0 && travelled < frontLength + LeadInRows * Pitch)
        {
            var row = Rows[^1];
            Rows.Remove(row);
            Rows.Insert(0, row);
            row.root.SiblingIndex = rectFront.SiblingIndex + 1;
            switchCallBack(--m_frontIndex, row);
            // Measured after filling, which may change the row's size; reaching index 0 clears any
            // drift between estimated and real lengths.
            frontLength = m_frontIndex == 0 ? 0 : Math.Max(0, frontLength - PitchOf(row));
        }

        while (m_backIndex + 1 < m_maxCount && travelled >= frontLength + PitchOf(Rows[0]) + LeadInRows * Pitch)
        {
            var row = Rows[0];
            // Added before Append refills the row, while it still has the size it scrolled away
            // with.
            frontLength += PitchOf(row);
            Rows.Remove(row);
            m_frontIndex++;
            Append(row);
        }

        FitSpacers();
    }

    private void Append(CicleScrollUIBaseHandler row)
    {
        // The row must be counted before m_backIndex is read, or it would be filled with the entry
        // before its own. The back spacer moves after it to stay last.
        pool.AddUse(row);
        row.root.MoveToFront();
        rectBack.MoveToFront();
        switchCallBack(m_backIndex, row);
    }

    private float PitchOf(CicleScrollUIBaseHandler row) => row.Size(IsVertical) + layoutGroup.Spacing;

    private float Length(Node node) => IsVertical ? node.Height : node.Width;

    private void SetLength(Node spacer, float length) =>
        spacer.Size = IsVertical ? new Vector2(m_elementSize.X, length) : new Vector2(length, m_elementSize.Y);
}
