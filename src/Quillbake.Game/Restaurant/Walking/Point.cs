namespace Quillbake.Game.Restaurant.Walking;

/// <summary>A cell of the walk grid, and what a search knows about it. Points are equal when their cells are.</summary>
public sealed class Point(int x, int y)
{
    public int X { get; } = x;

    public int Y { get; } = y;

    public Point? ParentPoint { get; set; }

    /// <summary>The cost of the whole way through this cell.</summary>
    public int F { get; private set; }

    /// <summary>The cost from the start.</summary>
    public int G { get; set; }

    /// <summary>The estimated cost to the end.</summary>
    public int H { get; set; }

    public void CalcF() => F = G + H;

    public override bool Equals(object? obj) => obj is Point other && (X, Y) == (other.X, other.Y);

    public override int GetHashCode() => HashCode.Combine(X, Y);

    public override string ToString() => $"x = {X} y = {Y}";
}
