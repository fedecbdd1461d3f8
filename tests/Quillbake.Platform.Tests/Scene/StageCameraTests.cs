/*
 * Checks what a stage camera paints into its RenderTexture, when it paints again, how painting is
 * spread over frames and at what scale it is done. The tests build shapes under the model node,
 * play frames on a headless host and read the texture back. A changed Version is the sign that a
 * paint took place, and reading a pixel makes a picture count as seen. Where the whole image
 * matters, it is compared byte for byte with that of a second camera on the same stage.
 */
using Quillbake.Platform.Effects;
using Quillbake.Platform.Models;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Scene;

public sealed class StageCameraTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host stands before the first
    /// node is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly RenderTexture picture = new(40, 40);
    private readonly Node model;
    private readonly Camera camera;

    public StageCameraTests()
    {
        var stage = Node.Create("stage");
        // A view 4 units high on 40 pixels gives 10 pixels to a unit, which PixelsPerUnit repeats.
        // A ball of radius 1 at the origin thus reaches 10 pixels around the centre at (20, 20).
        camera = Node.Create("camera", stage).Add(new Camera { ViewHeight = 4, Target = picture });
        model = Node.Create("model", stage);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void NearSolidsCoverFarOnesOfTheCamerasOwnStageWhileItRuns()
    {
        Ball(model, Red, z: -1);
        Ball(model, Blue, z: 1);
        // Lower z is nearer to the camera, so at -5 this ball would cover the red one if stages
        // were not kept apart.
        Ball(Node.Create("another stage"), Green, z: -5);
        Assert.Equal(Red, CentreAfterTurningTo(0));
        // No solid reaches the corner, which has to stay transparent.
        Assert.Equal(0, picture.GetPixel(1, 1).A);
        Assert.Equal(Blue, CentreAfterTurningTo(180));

        // Turned back to 0 the model would show red again, so blue proves that a camera switched
        // off leaves its last picture standing.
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

        // Half a turn brings the green ball from z 1 to the near side. A quarter turn puts both it
        // and the cap, which points along -z, out to the sides and leaves bare red in the centre.
        // With no turn the cap faces the camera.
        Assert.Equal([Green, Red, Blue], new float[] { 180, 90, 0 }.Select(CentreAfterTurningTo));
    }

    [Fact]
    public void ACameraWithNoRatePaintsItsStillStageOnceAndThenWhenAsked()
    {
        camera.PaintsPerSecond = 0;
        var ball = Ball(model, Red, z: 0);
        Assert.Equal(Red, CentreAfterTurningTo(0));

        ball.Color = Blue;
        // A whole second passes after the recolouring, and the old picture must still stand at the
        // end of it.
        host.Play(1);
        Assert.Equal(Red, picture.GetPixel(20, 20));

        // No frame is played between this and the read, so the read itself has to bring the new
        // paint.
        picture.Invalidate();
        Assert.Equal(Blue, picture.GetPixel(20, 20));
    }

    [Fact]
    public void AVideoOnACameraWithNoRateIsPaintedOnlyWhenItsFrameChanges()
    {
        camera.PaintsPerSecond = 0;
        // Each clip frame is one plain pixel and lasts 0.1 seconds, which is 6 frames of the host
        // at 60 a second.
        var clip = new VideoClip { FramesPerSecond = 10, Frames = [.. new[] { Red, Blue }.Select(Plain)] };
        var player = camera.Node.Parent!.Add(new VideoPlayer { Camera = camera, Clip = clip, Loop = false });
        player.Play();

        var (versions, centres) = (new HashSet<int>(), new List<Color>());
        // The clip is over after 12 of these 18 frames. The other 6 check that its last frame
        // stays and costs no further paint.
        for (var frame = 0; frame < 18; frame++)
        {
            host.PlayFrames();
            centres.Add(picture.GetPixel(20, 20));
            versions.Add(picture.Version);
        }

        // Two clip frames allow two versions. A third would mean a paint without a new frame of
        // the video.
        Assert.Equal(2, versions.Count);
        Assert.Equal([Red, Blue], centres.Distinct());
        Assert.Equal(Blue, centres[^1]);
    }

    [Fact]
    public void AFullRoomOfStagesSpreadsItsPaintingEvenlyOverTheFrames()
    {
        // As a restaurant has them: a chef, the band and the guests. 30 + 5 * 20 + 8 * 15 paints a second, 4.17 a frame.
        var cameras = new[] { 30f, 20, 20, 20, 20, 20, 15, 15, 15, 15, 15, 15, 15, 15 }.Select(Stage).ToList();
        // The first second is played uncounted, so that first paints and the settling of turns do
        // not blur the figures.
        PaintsPerFrame(cameras, 60);
        var painted = PaintsPerFrame(cameras, 60);
        // Sixty frames are one second, so the count must equal the sum of the rates exactly: no
        // paint is lost or doubled by the spreading.
        Assert.Equal(250, painted.Sum());
        Assert.InRange(painted.Min(), 3, 5);
        Assert.InRange(painted.Max(), 3, 5);
    }

    [Fact]
    public void AGuestWhoComesTakesTheTurnOfOneWhoWent()
    {
        // Four cameras at 15 a second have a turn in every fourth frame, so evenly spread they
        // make exactly one paint a frame.
        var guests = Enumerable.Range(0, 4).Select(_ => Stage(15)).ToList();
        PaintsPerFrame(guests, 8);
        Assert.All(PaintsPerFrame(guests, 8), count => Assert.Equal(1, count));

        // Each guest is replaced in its turn, so that every one of the four places falls free
        // once. A newcomer put on a taken place would give one frame two paints and another none.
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
        // The third camera stays active, but its picture is no longer read and its ball no longer
        // moved. The four left make 80 paints a second, 1.33 a frame. A frame with none would mean
        // that a turn was kept for the one out of sight.
        band.RemoveAt(2);
        PaintsPerFrame(band, 6);
        Assert.All(PaintsPerFrame(band, 6), count => Assert.InRange(count, 1, 2));
    }

    /// <summary>Each change to a figure that shows, and none that does not, has its stage painted again, and rightly.</summary>
    [Theory]
    [InlineData("a limb swings")]
    [InlineData("the head turns, and its face and hair with it")]
    [InlineData("the hair is recoloured")]
    [InlineData("the head's rim widens")]
    [InlineData("the head is squashed")]
    [InlineData("a point of the smile moves")]
    [InlineData("the limb hides")]
    [InlineData("the hair is switched off")]
    [InlineData("a ball is added")]
    [InlineData("the cameras move")]
    [InlineData("a backdrop is given")]
    public void AStageRepaintsWhatChangedAndOnlyWhenSomethingDid(string change)
    {
        // At 160 pixels for 4 units, a unit of the stage takes 40 pixels here instead of 10.
        var large = camera.Target = new RenderTexture(160, 160);
        var figure = Figure();
        var (fresh, oracle) = Oracle(new RenderTexture(160, 160));
        host.PlayFrames();
        // The pixels are read before the version, so a paint set off by the read is already
        // counted in the version noted.
        var (before, version) = (Pixels(large), large.Version);
        host.PlayFrames(3);
        Assert.Equal(version, large.Version);

        // Both cameras are handed over, because a change to the view must reach the second one too
        // for the images to stay comparable.
        Changes[change](figure, camera, oracle);
        host.PlayFrames();
        // Forces a whole paint of the comparison picture, against which a partial repaint of the
        // large one is measured.
        fresh.Invalidate();
        Assert.NotEqual(version, large.Version);
        // Guards the test itself: if the change did not show, equal images would prove nothing.
        Assert.NotEqual(before, Pixels(fresh));
        AssertSame(Pixels(fresh), Pixels(large));
    }

    [Fact]
    public void WhatComesIntoSightAfterTheFiguresMovedShowsThemInOnePose()
    {
        var root = Node.Create("Root");
        root.Add<Canvas>();
        // Larger than a tile, so that only the part in sight is painted at first.
        var wide = new RenderTexture(1000, 1000);
        (camera.Target, camera.PaintsPerSecond) = (wide, 0);
        // The view reaches from 260 to 660 right of the middle, and the screen ends at 360, so
        // only its left quarter is in sight at first.
        var view = Node.Create("view", root);
        (view.Size, view.AnchoredPosition) = (new Vector2(400), new Vector2(460, 0));
        view.Add(new TextureView { Texture = wide });
        var ball = Ball(model, Red, z: 0);
        ball.IsFlat = false;
        var (fresh, _) = Oracle(new RenderTexture(1000, 1000));

        host.PlayFrames();
        Screenshot.Take();
        // The figure moves while most of the texture is still out of sight. The next lines bring
        // the rest into view, so that what was painted earlier meets what is painted now.
        model.LocalPosition = new Vector3(0.4f, 0.2f, 0);
        view.AnchoredPosition = Vector2.Zero;
        host.PlayFrames();
        Screenshot.Take();

        // The comparison picture has not been read before this point. A part of the wide one left
        // in the old pose would show up as differing pixels.
        AssertSame(Pixels(fresh), Pixels(wide));
    }

    [Fact]
    public void AStageShownSmallIsPaintedAtThePixelsThatShowItOnceItSettlesAndWhole()
    {
        var root = Node.Create("Root");
        root.Add<Canvas>();
        // Texture and view are both 160 wide, so one painted pixel falls on one pixel of the
        // screen and a paint scale of 1 is right to begin with.
        var large = new RenderTexture(160, 160);
        camera.Target = large;
        var view = Node.Create("view", root);
        view.Size = new Vector2(160);
        view.Add(new TextureView { Texture = large });
        var ball = Ball(model, Red, z: 0);
        ball.IsFlat = false;

        host.PlayFrames();
        var whole = Screenshot.Take();

        // Shown at half its size, it goes on at its own until it has stood so for a while.
        view.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var scales = new List<float>();
        // The scale is noted in each frame, as both ends count: the first must still be 1, and by
        // the fortieth it must have come down to 0.5.
        for (var frame = 0; frame < 40; frame++)
        {
            host.PlayFrames();
            Screenshot.Take();
            scales.Add(large.PaintScale);
        }

        Assert.Equal(1, scales[0]);
        Assert.Equal(0.5f, scales[^1]);
        Assert.Equal(new SKSizeI(80, 80), large.PaintedSize);
        var halved = Screenshot.Take();

        // What grows is painted at its own size at once.
        view.LocalScale = Vector3.One;
        // One frame has to be enough here, in contrast to the wait before shrinking, since a small
        // picture stretched large would look coarse.
        host.PlayFrames();
        var grown = Screenshot.Take();
        Assert.Equal(1, large.PaintScale);
        Assert.Equal(0, Differing(whole, grown, 1));

        // Painted smaller, the ball lies where and as large as it did, but for the smoothing along its edge.
        Assert.InRange(Differing(whole, halved, 0.5f), 0, 40);
    }

    /// <summary>How many pixels of a picture taken of the view differ by much from those of one taken with the view at a scale.</summary>
    private static int Differing(Texture whole, Texture scaled, float scale)
    {
        // The view lies around (360, 640), the middle of the screenshot. A window of 80 by 80
        // pixels takes in the whole of it at half size.
        var (centre, wrong) = (new Vector2(360, 640), 0);
        for (var y = -40; y < 40; y++)
        {
            for (var x = -40; x < 40; x++)
            {
                // An offset in the scaled shot is divided by the scale to find the same point in
                // the whole one. At 0.5, x = -40 compares column 320 of the scaled shot with
                // column 280 of the whole.
                var (a, b) = (whole.GetPixel((int)(centre.X + (x / scale)), (int)(centre.Y + (y / scale))), scaled.GetPixel((int)centre.X + x, (int)centre.Y + y));
                // The differences of the three channels are added up, so the threshold of 0.3 is
                // out of a possible 3.
                wrong += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.3f ? 1 : 0;
            }
        }

        return wrong;
    }

    /// <summary>A change that moves no outline by more than can be seen keeps the picture as it was; any other is painted.</summary>
    [Theory]
    [InlineData("a ball moves a tenth of a pixel", false)]
    [InlineData("a ball moves 0.4 pixels", true)]
    [InlineData("a cap of a ball moves a tenth of a pixel", false)]
    [InlineData("a cap of a ball moves 0.4 pixels", true)]
    [InlineData("a rod moves a tenth of a pixel", false)]
    [InlineData("a rod moves 0.4 pixels", true)]
    [InlineData("a drum moves a tenth of a pixel", false)]
    [InlineData("a drum moves 0.4 pixels", true)]
    [InlineData("a box moves a tenth of a pixel", false)]
    [InlineData("a box moves 0.4 pixels", true)]
    [InlineData("a smile moves a tenth of a pixel", false)]
    [InlineData("a smile moves 0.4 pixels", true)]
    [InlineData("a long ball turns by half a degree", false)]
    [InlineData("a long ball turns by three degrees", true)]
    [InlineData("a ball slips behind the one it overlaps, straight away from the eye", true)]
    [InlineData("a box turns a side to the eye by a tenth of a degree", true)]
    public void AStagePaintsWhatCanBeSeenToHaveMoved(string change, bool isPainted)
    {
        var (make, move) = Moves[change];
        make(model);
        // Two frames are played before the version is noted, so that the paint of the newly made
        // shape is not mistaken for one caused by the move.
        Frame();
        Frame();
        var version = picture.Version;
        move(model);
        Frame();
        Assert.Equal(isPainted, picture.Version != version);
    }

    [Fact]
    public void ASlowDriftIsPaintedAsSoonAsItAddsUpAndThenShowsThePoseAsItIs()
    {
        var ball = Ball(model, Red, z: 0);
        (ball.IsFlat, ball.Radii) = (false, new(1.2f, 0.8f, 1));
        var (fresh, _) = Oracle();
        Frame();

        var painted = new List<bool>();
        for (var step = 0; step < 6; step++)
        {
            var version = picture.Version;
            // One step is 0.01 units, a tenth of a pixel, and too little to be painted by itself.
            model.LocalPosition += new Vector3(0.1f / PixelsPerUnit, 0, 0);
            Frame();
            painted.Add(picture.Version != version);
        }

        // The drift is measured from the pose last painted and not from the frame before: 0.1 and
        // 0.2 pixels are let pass, 0.3 is painted, and the count starts anew. Measured from frame
        // to frame, it would never be painted.
        Assert.Equal([false, false, true, false, false, true], painted);
        fresh.Invalidate();
        // The sixth step was painted, so the picture must show the full drift of 0.6 pixels with
        // nothing held back.
        AssertSame(Pixels(fresh), Pixels(picture));
    }

    /// <summary>The picture's pixels to a unit of the stage.</summary>
    private const float PixelsPerUnit = 10;

    /// <summary>
    /// Turns pixels of the picture into a shift on the stage, so 0.4 pixels become 0.04 units.
    /// </summary>
    private static Vector3 Across(float pixels) => new(pixels / PixelsPerUnit, 0, 0);

    /// <summary>
    /// The keys are the texts of the theory's rows, and one that differs by a letter fails the
    /// lookup. Make fills the empty model, and Move changes it after the first pose has been
    /// painted.
    /// </summary>
    private static readonly Dictionary<string, (Action<Node> Make, Action<Node> Move)> Moves = new()
    {
        ["a ball moves a tenth of a pixel"] = (model => Ball(model, Red, 0), model => model.LocalPosition += Across(0.1f)),
        ["a ball moves 0.4 pixels"] = (model => Ball(model, Red, 0), model => model.LocalPosition += Across(0.4f)),
        ["a cap of a ball moves a tenth of a pixel"] = (Cap, model => model.LocalPosition += Across(0.1f)),
        ["a cap of a ball moves 0.4 pixels"] = (Cap, model => model.LocalPosition += Across(0.4f)),
        ["a rod moves a tenth of a pixel"] = (Rod, model => model.LocalPosition += Across(0.1f)),
        ["a rod moves 0.4 pixels"] = (Rod, model => model.LocalPosition += Across(0.4f)),
        ["a drum moves a tenth of a pixel"] = (Drum, model => model.LocalPosition += Across(0.1f)),
        ["a drum moves 0.4 pixels"] = (Drum, model => model.LocalPosition += Across(0.4f)),
        ["a box moves a tenth of a pixel"] = (Box, model => model.LocalPosition += Across(0.1f)),
        ["a box moves 0.4 pixels"] = (Box, model => model.LocalPosition += Across(0.4f)),
        ["a smile moves a tenth of a pixel"] = (Smile, model => model.LocalPosition += Across(0.1f)),
        ["a smile moves 0.4 pixels"] = (Smile, model => model.LocalPosition += Across(0.4f)),

        // The end of the long axis, 15 pixels out, moves by 0.13 and by 0.79 pixels.
        ["a long ball turns by half a degree"] = (LongBall, model => model.LocalAngles = new(0, 0, 0.5f)),
        ["a long ball turns by three degrees"] = (LongBall, model => model.LocalAngles = new(0, 0, 3)),

        // Nothing moves across the picture, but what covers what changes.
        ["a ball slips behind the one it overlaps, straight away from the eye"] = (
            model =>
            {
                // Red has to be made first, as the move picks the blue ball as ChildList[1]. Blue
                // goes from z -0.01 to 0.01 while red stays at 0, which swaps the one in front
                // where they overlap.
                Ball(model, Red, z: 0);
                Ball(model, Blue, z: -0.01f).Node.LocalPosition = new(0.5f, 0, -0.01f);
            },
            model => model.ChildList[1].LocalPosition = new(0.5f, 0, 0.01f)),

        // Past 5.74 degrees the side's normal points far enough to the eye for it to be shaded apart.
        ["a box turns a side to the eye by a tenth of a degree"] = (
            model =>
            {
                Box(model);
                // The sine of the angle is 0.0993 here and 0.1011 after the move, so the two poses
                // lie just on either side of the limit.
                model.LocalAngles = new(0, 5.7f, 0);
            },
            model => model.LocalAngles = new(0, 5.8f, 0)),
    };

    private static void Cap(Node model)
    {
        var cap = Ball(model, Blue, z: 0);
        (cap.IsFlat, cap.Cap, cap.CapFrom) = (false, Vector3.UnitY, 0.3f);
    }

    private static void Rod(Node model) => model.Add(new Capsule { To = new(1, -1, 0), Radius = 0.3f, Color = Green });

    private static void Drum(Node model) =>
        Node.Create("drum", model).Add(new Cylinder { Radius = 0.8f, Length = 1, Color = Green }).Node.LocalAngles = new(-20, 0, 0);

    private static void Box(Node model) => model.Add(new RoundedBox { Extent = new(2, 1.6f, 1.2f), Rounding = 0.1f, Color = Green });

    private static void Smile(Node model) =>
        model.Add(new Wire { Points = [new(-1, 0, 0), new(0, -0.6f, 0), new(1, 0, 0)], Thickness = 0.1f, Color = Blue });

    /// <summary>
    /// The radii have to differ, since a round ball turned about z would keep its outline and give
    /// the test nothing to see.
    /// </summary>
    private static void LongBall(Node model)
    {
        var ball = Ball(model, Red, z: 0);
        (ball.IsFlat, ball.Radii) = (false, new(1.5f, 0.5f, 0.5f));
    }

    /// <summary>Plays a frame in which the picture shows.</summary>
    private void Frame()
    {
        host.PlayFrames();
        // The colour is thrown away. The read stands for someone looking at the picture, without
        // which it need not be painted.
        picture.GetPixel(0, 0);
    }

    /// <summary>
    /// The arguments are the figure's head, the camera under test and the comparison camera. What
    /// alters the view is done to both cameras alike. The smile's point is changed in place,
    /// without setting a property of the wire, so the change must be noticed from the points
    /// themselves.
    /// </summary>
    private static readonly Dictionary<string, Action<Ellipsoid, Camera, Camera>> Changes = new()
    {
        ["a limb swings"] = (head, _, _) => Limb(head).LocalAngles = new(0, 0, 40),
        ["the head turns, and its face and hair with it"] = (head, _, _) => head.Node.LocalAngles = new(0, 30, 10),
        ["the hair is recoloured"] = (head, _, _) => Hair(head).Color = Green,
        ["the head's rim widens"] = (head, _, _) => head.Outline = 0.1f,
        ["the head is squashed"] = (head, _, _) => head.Radii = new(1.2f, 0.7f, 1),
        ["a point of the smile moves"] = (head, _, _) => head.Node.ChildList[2].Get<Wire>()!.Points[1] += new Vector3(0, -0.4f, 0),
        ["the limb hides"] = (head, _, _) => Limb(head).IsActive = false,
        ["the hair is switched off"] = (head, _, _) => Hair(head).IsEnabled = false,
        ["a ball is added"] = (head, _, _) => Ball(head.Node.Parent!, Blue, z: -2).Node.LocalPosition = new(1, 1, -2),
        ["the cameras move"] = (_, camera, oracle) =>
        {
            camera.Node.LocalPosition += new Vector3(0.3f, 0, 0);
            oracle.Node.LocalPosition += new Vector3(0.3f, 0, 0);
        },
        ["a backdrop is given"] = (_, camera, oracle) => camera.Backdrop = oracle.Backdrop = Plain(Blue),
    };

    /// <summary>
    /// Relies on the limb being the last child of the model, so it has to be looked up before
    /// anything else is added there.
    /// </summary>
    private static Node Limb(Ellipsoid head) => head.Node.Parent!.ChildList[^1];

    private static Ellipsoid Hair(Ellipsoid head) => head.Node.ChildList[0].Get<Ellipsoid>()!;

    /// <summary>A shaded head with hair, an eye and a smile, and a limb beside it.</summary>
    private Ellipsoid Figure()
    {
        var head = Ball(model, Red, z: 0);
        head.IsFlat = false;
        // The order of creation counts: hair, eye and smile become children 0, 1 and 2 of the
        // head, and Hair and the table of changes find them by these places.
        var hair = Ball(head.Node, Blue, z: 0);
        (hair.Fit, hair.Cap, hair.CapFrom, hair.Radii) = (Fit.Over, Vector3.UnitY, 0.3f, new(1.05f));
        var eye = Ball(head.Node, Green, z: -0.9f);
        (eye.Fit, eye.Radii) = (Fit.Surface, new(0.15f));
        Node.Create("smile", head.Node).Add(new Wire { Points = [new(-0.4f, -0.3f, -0.9f), new(0, -0.5f, -0.9f), new(0.4f, -0.3f, -0.9f)], Color = Blue });
        var limb = Node.Create("limb", model);
        limb.LocalPosition = new(1.2f, 0, 0);
        limb.Add(new Capsule { To = new(0, -0.8f, 0), Radius = 0.15f, Color = Green });
        return head;
    }

    /// <summary>A second camera on the same stage, whose target is painted whole whenever it is invalidated.</summary>
    private (RenderTexture Fresh, Camera Oracle) Oracle(RenderTexture? fresh = null)
    {
        // Without a texture of its own it takes the size of the small picture. A test that gave
        // the camera another target must pass one of that target's size, or the bytes cannot be
        // compared.
        fresh ??= new RenderTexture(picture.Width, picture.Height);
        var oracle = Node.Create("oracle", camera.Node.Parent).Add(new Camera { ViewHeight = camera.ViewHeight, PaintsPerSecond = 0, Target = fresh });
        // The position is copied once and not followed, so whoever moves the camera later must
        // move this one as well.
        oracle.Node.LocalPosition = camera.Node.LocalPosition;
        return (fresh, oracle);
    }

    private static byte[] Pixels(Texture texture)
    {
        using var pixels = texture.Image.PeekPixels();
        // The copy outlives the pixmap and keeps the old image when the texture is painted again.
        return pixels.GetPixelSpan().ToArray();
    }

    private static void AssertSame(byte[] expected, byte[] seen)
    {
        // A pixel takes 4 bytes, and i counts pixels row by row: 85 in a picture 40 wide is column
        // 5 of row 2. Both arrays must come from textures of one size.
        var wrong = Enumerable.Range(0, expected.Length / 4).Where(i => !expected.AsSpan(i * 4, 4).SequenceEqual(seen.AsSpan(i * 4, 4))).ToList();
        Assert.True(wrong.Count == 0, $"{wrong.Count} pixels differ, the first at {wrong.FirstOrDefault()}.");
    }

    private static Texture Plain(Color color) =>
        Texture.FromPixels(1, 1, [(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), 255]);

    /// <summary>A stage with a ball that <see cref="PaintsPerFrame"/> keeps moving, so that each tick has something new to show.</summary>
    private static Camera Stage(float rate)
    {
        var stage = Node.Create("stage");
        var camera = Node.Create("camera", stage).Add(new Camera { ViewHeight = 4, PaintsPerSecond = rate, Target = new RenderTexture(40, 40) });
        // Made after the camera, so that it is the stage's last child, which is where
        // PaintsPerFrame looks for the ball to move.
        Ball(stage, Red, z: 0);
        return camera;
    }

    /// <summary>Plays frames that show the cameras' pictures, and counts how many of them each frame paints.</summary>
    private List<int> PaintsPerFrame(List<Camera> cameras, int frames)
    {
        var painted = new List<int>();
        for (var frame = 0; frame < frames; frame++)
        {
            // The list is filled at once. Left as a lazy query, it would read the versions only
            // after the frame and find no change.
            var versions = cameras.Select(each => each.Target!.Version).ToList();
            // Half a pixel a frame, back every tenth.
            cameras.ForEach(each => each.Node.Parent!.ChildList[^1].LocalPosition = new Vector3((frame % 10) * 0.05f, 0, 0));
            host.PlayFrames();
            // Reading comes before counting, as it marks these pictures as seen and may itself
            // finish a paint.
            cameras.ForEach(each => each.Target!.GetPixel(0, 0));
            painted.Add(cameras.Where((each, i) => each.Target!.Version != versions[i]).Count());
        }

        return painted;
    }

    private static Ellipsoid Ball(Node parent, Color color, float z)
    {
        var node = Node.Create("ball", parent);
        node.LocalPosition = new(0, 0, z);
        // Flat colouring lets tests compare a pixel with the exact colour. Those that need shading
        // switch it off on the ball returned.
        return node.Add(new Ellipsoid { Radii = Vector3.One, Color = color, IsFlat = true });
    }

    private Color CentreAfterTurningTo(float yaw)
    {
        // The angle is set and not added, so calls do not depend on the turns made before them.
        model.LocalAngles = new(0, yaw, 0);
        host.PlayFrames();
        return picture.GetPixel(20, 20);
    }
}
