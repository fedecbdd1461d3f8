using Quillbake.Content.Pipeline;
using Quillbake.Content.Room.Output;
using Quillbake.Content.Room.Plan;

namespace Quillbake.Content.Room;

/// <summary>Writes the restaurant from its floor plan: sprites, icons, scene parts, building models, the walk map and the camera's framings.</summary>
internal sealed class RoomGenerator : IContentGenerator
{
    public IEnumerable<SourceFile> Generate() =>
    [
        .. RoomArt.Files(),
        .. BuildingModels.Files(),
        new("scenes/parts/FloorPlan.xml", $"<Templates>{HallMarkup.Parts()}{CakeAreaMarkup.Parts()}{OutsideMarkup.Parts()}</Templates>"),
        new("tables/walkMap.txt", WalkMap.Text()),
        new("data/BuildingLevelUpCameraPosition.json", Framings.Json()),
    ];
}
