using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Output;

namespace Quillbake.Content.Room.Plan;

/// <summary>One thing that can be added to the cake room: its building type, its place, its drawing and the room it needs.</summary>
internal sealed record CakeItem(string Type, Spot Spot, Action<Sketch> Draw, double HalfWidth = 0, double HalfDepth = 0, double Height = 0)
{
    public Volume Body => Spot.Around(HalfWidth, HalfDepth, Height);

    public Artwork Art { get; } = new($"cake_room_{Type[2..].ToLowerInvariant()}", Draw, Artwork.CakeFolder);
}
