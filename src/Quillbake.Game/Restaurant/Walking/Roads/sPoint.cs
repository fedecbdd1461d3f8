namespace Quillbake.Game.Restaurant.Walking.Roads;

/// <summary>A cell of a road grid.</summary>
public readonly record struct sPoint(int x, int y)
{
    public override string ToString() => $"(x={x},y={y})";
}
