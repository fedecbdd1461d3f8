namespace Quillbake.Game.Level.Board;

/// <summary>The size and the places of the cells of a grid that has to fit the board.</summary>
public readonly record struct CellLayout(int Columns, int Rows)
{
    /// <summary>The grid's edge. The gap between cells is worked out from the room instead, so nothing reads it.</summary>
    public const float m_frameEdge = 5;

    private const float m_FrameMaxValidH = 680;
    private const float m_FrameMaxValidV = 530;

    /// <summary>Larger cells are centred as if they were this size.</summary>
    private const int m_FrameMaxLen = 200;

    private const float BoardWidth = 670;
    private const float BoardHeight = 520;
    private const float GapsPerCell = 36;

    /// <summary>The room for one cell and its gap.</summary>
    public float Room => Math.Min(m_FrameMaxValidH / Columns, m_FrameMaxValidV / Rows);

    /// <summary>The gap between two cells.</summary>
    public float m_frameSpac => AdapteFrameSpace();

    public int CellSize =>
        Math.Min((int)((BoardHeight - (m_frameSpac * (Rows - 1))) / Rows), (int)((BoardWidth - (m_frameSpac * (Columns - 1))) / Columns));

    /// <summary>The size of the whole grid.</summary>
    public Vector2 Size => (new Vector2(Columns, Rows) * (m_frameSpac + CellSize)) - new Vector2(m_frameSpac);

    public Vector2 Center => (PositionOf(0, 0) + PositionOf(Columns - 1, Rows - 1)) / 2;

    public Vector2 PositionOf(int col, int row)
    {
        var origin = new Vector2(1 - Columns, Rows - 1) * (m_frameSpac + Math.Min(m_FrameMaxLen, CellSize)) / 2;
        return origin + (new Vector2(col, -row) * (m_frameSpac + CellSize));
    }

    private float AdapteFrameSpace() => MathF.Ceiling(Room / GapsPerCell);
}
