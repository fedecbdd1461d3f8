namespace Quillbake.Platform.UI;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public class GridLayout : LayoutGroup
{
    /// <summary>Lets cells fit a width that was made exactly for them, despite rounding.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The number of columns; 0 to take it from <see cref="Rows"/>, or else from the width.</summary>
    public int Columns { get; set; }

    /// <summary>The most rows that there may be when <see cref="Columns"/> is 0; 0 for no limit.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 SizeOf(Node child) => CellSize;

    private protected override Vector2 Measure(ReadOnlySpan<Slot> children)
    {
        var columns = ColumnsFor(children.Length);
        return children.IsEmpty ? Vector2.Zero : (new Vector2(columns, (children.Length + columns - 1) / columns) * Pitch) - Spacing;
    }

    private protected override void Arrange(Span<Slot> children, Vector2 room)
    {
        var columns = ColumnsFor(children.Length);
        var origin = (room - Measure(children)) * Alignment.Shares();
        for (var i = 0; i < children.Length; i++)
        {
            children[i].Corner = origin + (new Vector2(i % columns, i / columns) * Pitch);
        }
    }

    private int ColumnsFor(int count)
    {
        var fitting = Rows > 0 ? (count + Rows - 1) / Rows : (int)((Node.Width - Padding.Total.X + Spacing.X + Slack) / Pitch.X);
        return Math.Max(1, Columns > 0 ? Columns : Math.Min(count, fitting));
    }
}
