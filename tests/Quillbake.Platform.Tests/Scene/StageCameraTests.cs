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
