/*
 * Writes the template bundles for the hall's tiers and the cake room, then the frames and clips of
 * the stage videos. Files gathers them all: HallModels and CakeModels yield model markup, Model
 * wraps pictures in the shared element, and Bundle joins a set into one file. Hall models that the
 * game moves on placement carry the opposite shift, taken from PlacementOffset, so the two cancel
 * out. Positions written here have y up, whereas artwork canvases have y down.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Content.Room.Hall;
using Quillbake.Content.Room.Kit;
using Quillbake.Content.Room.Plan;
using SkiaSharp;
using static Quillbake.Content.Room.Output.Xml;

namespace Quillbake.Content.Room.Output;

/// <summary>The templates that the game puts on an anchor when a building is raised or bought, and the stage's videos.</summary>
internal static class BuildingModels
{
    /// <summary>
    /// 184 by 192 around the origin. The frames are cut to it and the stage's screen takes its size
    /// from it, so both stay in proportion.
    /// </summary>
    private static readonly SKRect VideoCanvas = new(-92, -96, 92, 96);

    public static IEnumerable<SourceFile> Files() =>
    [
        .. RoomArt.Tiers(1, Artwork.TopTier).Select(tier => Bundle($"buildinglevelup/level_{tier}", HallModels(tier))),
        Bundle(Artwork.CakeFolder, CakeModels()),
        .. RoomArt.Tiers(Stages.FirstVideoTier, Artwork.TopTier).SelectMany(Video),
    ];

    /// <summary>
    /// Models in a bundle are looked over as one document, so the name given here is the folder and
    /// the file is always Models.xml.
    /// </summary>
    private static SourceFile Bundle(string name, IEnumerable<string> models) => new($"templates/{name}/Models.xml", $"<Templates>{string.Join('\n', models)}</Templates>");

    private static IEnumerable<string> HallModels(int tier)
    {
        // For a building of one picture. A Door at tier 3 is placed 27 right and 50 down, so its
        // shift is -27 and 50.
        string Plain(string type, Artwork art) => Model($"{type}_Level_{tier}", art, Picture(art, Vector2.Zero, tier), -PlacementOffset(type, tier));

        yield return Plain("Menu", RoomArt.MenuStand);
        // The first tier has only the menu; the hall's anchors already show the other buildings'
        // first tier as their own image.
        if (tier == 1)
        {
            yield break;
        }

        yield return Plain("Fences", RoomArt.Partition);
        yield return Plain("Counter", RoomArt.Counter);
        yield return Plain("Bonsais", RoomArt.Plant);
        yield return Plain("Door", RoomArt.Door);
        // The set's pictures already lie around the table's origin, and no shift is passed, so it
        // stays at zero.
        yield return Model($"Tables_Level_{tier}", RoomArt.Table, HallMarkup.TableSet(tier));

        // Tiers below the first video tier get no screen element, and no clip is written for them
        // either.
        var screen = tier < Stages.FirstVideoTier ? "" : $"""<StageScreen at="{Pair(Iso.Project(Stages.ScreenCentre))}" size="{VideoCanvas.Width} {VideoCanvas.Height}"/>""";
        // Later pictures lie on top, so the screen covers the stage and the footlights cover the
        // screen.
        var stage = Picture(RoomArt.Stage, Vector2.Zero, tier) + screen + Picture(RoomArt.Footlights, Vector2.Zero, tier);
        yield return Model($"Stage_Level_{tier}", RoomArt.Stage, stage, -PlacementOffset("Stage", tier));
    }

    /// <summary>
    /// Cabinets are keyed by their number of seats but named one lower, so the one with 4 seats is
    /// C_CakeCabinet_3. Their seats are children of the picture, as in the scene's own cabinet.
    /// </summary>
    private static IEnumerable<string> CakeModels() =>
    [
        $"""<SpreadingFloor name="{CakePlan.Floor.Type}"><Edit node="Image_1" {CakePlan.Floor.Art.Attributes()}/></SpreadingFloor>""",
        .. CakePlan.Backdrop.Concat(CakePlan.Furniture).Select(item => Model(item.Type, item.Art, Picture(item.Art, Vector2.Zero))),
        .. RoomArt.Cabinets.Select(cabinet =>
            Model($"C_CakeCabinet_{cabinet.Key - 1}", cabinet.Value, Picture(cabinet.Value, Vector2.Zero, children: CakeAreaMarkup.Seats(cabinet.Key)))),
    ];

    /// <summary>
    /// The middle and size come from the main artwork alone, not from all the pictures. A canvas of
    /// 200 by 100 gives wide 160 and tall 70. As tiers share a canvas, these values do not change
    /// from tier to tier.
    /// </summary>
    private static string Model(string name, Artwork main, string pictures, Vector2 shift = default)
    {
        var canvas = main.Canvas;
        return $"""<BuildingModel name="{name}" shift="{Pair(shift)}" middle="{canvas.MidX} {-canvas.MidY}" wide="{canvas.Width * 0.8:0}" tall="{canvas.Height * 0.7:0}">{pictures}</BuildingModel>""";
    }

    /// <summary>What the game adds to a model's position when it places it. Each model shifts itself back by as much.</summary>
    private static Vector2 PlacementOffset(string type, int tier) => (type, tier) switch
    {
        ("Fences", _) => new(-7, -38),
        ("Stage", 2) => new(-22.8f, 39.7f),
        ("Stage", 3) => new(-18, 40),
        ("Stage", 4) => new(-24, 52),
        ("Stage", _) => new(-19, 43),
        ("Counter", 2) => new(1.6f, -7.8f),
        ("Counter", 3) => new(1.7f, -8.6f),
        ("Counter", 4) => new(0, -7.7f),
        ("Counter", _) => new(-5.2f, -8.6f),
        ("Door", 2) => new(32, -52.4f),
        ("Door", 3) => new(27, -50),
        ("Door", 4) => new(23, -49),
        ("Door", _) => new(25, -47),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// One list of names serves both the pictures and the clip, so they cannot drift apart. The
    /// number has two digits, as in stage_4_frame_07, and each picture is drawn from its own frame
    /// index.
    /// </summary>
    private static IEnumerable<SourceFile> Video(int tier)
    {
        string[] frames = [.. Enumerable.Range(0, Stages.VideoFrames).Select(frame => $"stage_{tier}_frame_{frame:00}")];
        return
        [
            .. frames.Select((name, frame) => new SourceFile($"art/builtin/Video/{name}.svg", Sketch.Of(sketch => Stages.Video(sketch, tier, frame)).ToSvg(VideoCanvas, 1))),
            new($"templates/builtin/Video/Stage_Level_{tier}_mp4.xml", $"""<VideoClip framesPerSecond="12" frames="{string.Join(", ", frames.Select(name => $"Video/{name}"))}"/>"""),
        ];
    }
}
