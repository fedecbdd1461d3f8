using Quillbake.Platform.Effects;
using Quillbake.Platform.Models;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;

namespace Quillbake.Platform.Tests.Scene;

public sealed class StageCameraTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly HeadlessHost host = new();
    private readonly RenderTexture picture = new(40, 40);
    private readonly Node model;
    private readonly Camera camera;

    public StageCameraTests()
    {
        var stage = Node.Create("stage");
        camera = Node.Create("camera", stage).Add(new Camera { ViewHeight = 4, Target = picture });
        model = Node.Create("model", stage);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void NearSolidsCoverFarOnesOfTheCamerasOwnStageWhileItRuns()
    {
        Ball(model, Red, z: -1);
        Ball(model, Blue, z: 1);
        Ball(Node.Create("another stage"), Green, z: -5);
        Assert.Equal(Red, CentreAfterTurningTo(0));
        Assert.Equal(0, picture.GetPixel(1, 1).A);
        Assert.Equal(Blue, CentreAfterTurningTo(180));

        camera.Node.IsActive = false;
        Assert.Equal(Blue, CentreAfterTurningTo(0));
    }

    [Fact]
    public void AFaceShowsFromTheFrontAndACapOfHairFromBehind()
    {
        var head = Ball(model, Red, z: 0).Node;
        var hair = Ball(head, Blue, z: 0);
        (hair.Fit, hair.Cap, hair.CapFrom) = (Fit.Over, -Vector3.UnitZ, 0.5f);
        Ball(head, Green, z: 1).Fit = Fit.Surface;

        Assert.Equal([Green, Red, Blue], new float[] { 180, 90, 0 }.Select(CentreAfterTurningTo));
    }

    [Fact]
    public void ACameraWithNoRatePaintsItsStillStageOnceAndThenWhenAsked()
    {
        camera.PaintsPerSecond = 0;
        var ball = Ball(model, Red, z: 0);
        Assert.Equal(Red, CentreAfterTurningTo(0));

        ball.Color = Blue;
        host.Play(1);
        Assert.Equal(Red, picture.GetPixel(20, 20));

        picture.Invalidate();
        Assert.Equal(Blue, picture.GetPixel(20, 20));
    }

    [Fact]
    public void AVideoOnACameraWithNoRateIsPaintedOnlyWhenItsFrameChanges()
    {
        camera.PaintsPerSecond = 0;
        var clip = new VideoClip { FramesPerSecond = 10, Frames = [.. new[] { Red, Blue }.Select(Plain)] };
        var player = camera.Node.Parent!.Add(new VideoPlayer { Camera = camera, Clip = clip, Loop = false });
        player.Play();

        var (versions, centres) = (new HashSet<int>(), new List<Color>());
        for (var frame = 0; frame < 18; frame++)
        {
            host.PlayFrames();
            centres.Add(picture.GetPixel(20, 20));
            versions.Add(picture.Version);
        }

        Assert.Equal(2, versions.Count);
        Assert.Equal([Red, Blue], centres.Distinct());
        Assert.Equal(Blue, centres[^1]);
    }

    [Fact]
    public void AFullRoomOfStagesSpreadsItsPaintingEvenlyOverTheFrames()
    {
        // As a restaurant has them: a chef, the band and the guests. 30 + 5 * 20 + 8 * 15 paints a second, 4.17 a frame.
        var cameras = new[] { 30f, 20, 20, 20, 20, 20, 15, 15, 15, 15, 15, 15, 15, 15 }.Select(Stage).ToList();
        PaintsPerFrame(cameras, 60);
        var painted = PaintsPerFrame(cameras, 60);
        Assert.Equal(250, painted.Sum());
        Assert.InRange(painted.Min(), 3, 5);
        Assert.InRange(painted.Max(), 3, 5);
    }

    [Fact]
    public void AGuestWhoComesTakesTheTurnOfOneWhoWent()
    {
        var guests = Enumerable.Range(0, 4).Select(_ => Stage(15)).ToList();
        PaintsPerFrame(guests, 8);
        Assert.All(PaintsPerFrame(guests, 8), count => Assert.Equal(1, count));

        for (var i = 0; i < guests.Count; i++)
        {
            guests[i].Node.IsActive = false;
            guests[i] = Stage(15);
            PaintsPerFrame(guests, 8);
            Assert.All(PaintsPerFrame(guests, 8), count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void AStageOutOfSightLeavesItsTurnToThoseInSight()
    {
        var band = Enumerable.Range(0, 5).Select(_ => Stage(20)).ToList();
        band.RemoveAt(2);
        PaintsPerFrame(band, 6);
        Assert.All(PaintsPerFrame(band, 6), count => Assert.InRange(count, 1, 2));
    }

    private static Texture Plain(Color color) =>
        Texture.FromPixels(1, 1, [(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), 255]);

    private static Camera Stage(float rate) => Node.Create("stage").Add(new Camera { PaintsPerSecond = rate, Target = new RenderTexture(40, 40) });

    /// <summary>Plays frames that show the cameras' pictures, and counts how many of them each frame paints.</summary>
    private List<int> PaintsPerFrame(List<Camera> cameras, int frames)
    {
        var painted = new List<int>();
        for (var frame = 0; frame < frames; frame++)
        {
            var versions = cameras.Select(each => each.Target!.Version).ToList();
            host.PlayFrames();
            cameras.ForEach(each => each.Target!.GetPixel(0, 0));
            painted.Add(cameras.Where((each, i) => each.Target!.Version != versions[i]).Count());
        }

        return painted;
    }

    private static Ellipsoid Ball(Node parent, Color color, float z)
    {
        var node = Node.Create("ball", parent);
        node.LocalPosition = new(0, 0, z);
        return node.Add(new Ellipsoid { Radii = Vector3.One, Color = color, IsFlat = true });
    }

    private Color CentreAfterTurningTo(float yaw)
    {
        model.LocalAngles = new(0, yaw, 0);
        host.PlayFrames();
        return picture.GetPixel(20, 20);
    }
}
