namespace Quillbake.Content.Room.Plan;

/// <summary>The box that something takes up, from its nearest bottom corner.</summary>
internal readonly record struct Volume(Spot Corner, double Width, double Depth, double Height = 0)
{
    public Spot Middle => Corner.Moved(Width / 2, Depth / 2, Height / 2);

    /// <summary>The box's outline on screen, anticlockwise.</summary>
    public Vector2[] Outline =>
    [
        Corner.OnScreen,
        Corner.Moved(Width, 0).OnScreen,
        Corner.Moved(Width, 0, Height).OnScreen,
        Corner.Moved(Width, Depth, Height).OnScreen,
        Corner.Moved(0, Depth, Height).OnScreen,
        Corner.Moved(0, Depth).OnScreen,
    ];

    public Volume Grown(double margin) => new(Corner.Moved(-margin, -margin), Width + (margin * 2), Depth + (margin * 2), Height);

    public bool IsOver(Spot spot) => spot.X >= Corner.X && spot.X <= Corner.X + Width && spot.Y >= Corner.Y && spot.Y <= Corner.Y + Depth;

    /// <summary>Whether the box is drawn over a spot, which is so when the spot lies inside it or behind it.</summary>
    public bool Hides(Spot spot)
    {
        // One step back along both axes rises on screen as far as this much height does.
        var reach = Height / (2 * Kit.Iso.Rise);
        var (x, y) = (spot.X - Corner.X, spot.Y - Corner.Y);
        return Math.Max(0, Math.Max(x - Width, y - Depth)) <= Math.Min(reach, Math.Min(x, y));
    }
}
