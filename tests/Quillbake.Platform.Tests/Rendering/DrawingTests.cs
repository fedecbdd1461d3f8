/*
 * Draws small scenes through the UI tree and checks the pixels that come out, often with
 * AssertShows at a point measured from the screen's centre, y upwards. Tests build nodes under
 * Root, change them and look again, so they cover the first drawing as well as what follows a
 * change. Others look at when and on which thread a RenderTexture is painted, compare the screen
 * with what Skia draws straight in DrawnOver, or count allocated bytes. Wedge, DrawCounter and
 * Played are small drawables that make a shape, a count or a thread visible.
 */
using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Tests.UI;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class DrawingTests : CanvasTest
{
    [Theory]
    [InlineData(FillDirection.LeftToRight, -40, 0, -10, 0)]
    [InlineData(FillDirection.RightToLeft, 40, 0, 10, 0)]
    [InlineData(FillDirection.BottomToTop, 0, -40, 0, -10)]
    [InlineData(FillDirection.TopToBottom, 0, 40, 0, 10)]
    [InlineData(FillDirection.Clockwise, 45, 45, 25, -25)]
    [InlineData(FillDirection.CounterClockwise, -45, 45, -25, -25)]
    public void AQuarterFillShowsTheRightQuarter(FillDirection fill, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        // On a square from -50 to 50, a quarter filled from the left ends at -25, so -40 is red
        // and -10 is not. Clockwise starts with the upper right quarter, counter-clockwise with
        // the upper left.
        Empty(Root).Add(new Image { Color = Red, Mode = ImageMode.Filled, Fill = fill, FillAmount = 0.25f });

        AssertShows(Red, shownX, shownY);
        AssertShows(Color.Black, hiddenX, hiddenY);
    }

    [Fact]
    public void BordersKeepTheirSizeAndTilesRepeat()
    {
        // The image ends at 150 and its top 10 units are border, so 145 is red and 110 is already
        // the stretched middle. Stretched evenly, the red row would reach down to 50 and cover
        // 110.
        var sprite = new Sprite(Picture("rrr", "wgw", "bbb").Texture) { Border = new Insets(10) };
        var image = Empty(Root, 300, 300).Add(new Image { Sprite = sprite });
        AssertShows(Red, 0, 145);
        AssertShows(Green, 0, 110);
        AssertShows(Blue, 0, -145);

        image.Mode = ImageMode.Tiled;
        AssertShows(Red, 0, 115);

        (image.Mode, image.KeepsAspect, image.Node.Height) = (ImageMode.Auto, true, 30);
        // The square picture keeps its shape in a box 300 wide and 30 high, so it runs from -15 to
        // 15 and leaves x = 30 clear.
        AssertShows(Green);
        AssertShows(Color.Black, 30);
    }

    [Fact]
    public void AMaterialPaintsWithItsPropertiesAndIsNotSharedWithClones()
    {
        // Paints only what lies left of edge, counted in the item's own units. Edge is 0 until it
        // is set, so on a square from -50 to 50 the point -25 shows and 25 does not; with edge at
        // 40 both do.
        var material = new Material(new Shader("Wipe", """
            uniform shader picture;
            uniform float4 bounds;
            uniform float edge;
            half4 main(float2 uv) { return bounds.x + uv.x * bounds.z < edge ? picture.eval(uv) : half4(0); }
            """));
        var image = Empty(Root).Add(new Image { Sprite = Picture("r", "g"), Material = material });
        image.Node.Clone(Root).AnchoredPosition = new Vector2(200, 0);
        AssertShows(Red, -25, 25);
        AssertShows(Color.Black, 25, 25);

        material.SetFloat("edge", 40);
        material.SetTexture("picture", Picture("b", "w").Texture);
        AssertShows(Blue, 25, 25);
        // The clone sits at 200, so 225 and 175 are 25 and -25 in its own units. It still has edge
        // 0 and the first picture: nothing on the right, green at the lower left.
        AssertShows(Color.Black, 225, 25);
        AssertShows(Green, 175, -25);
    }

    [Fact]
    public void GreyAppliesAfterTheTint()
    {
        Empty(Root).Add(new Image { Sprite = Picture("w"), Color = Green, Material = new Material(Shader.Grey) });

        // White tinted green is (0, 1, 0), whose green weight of 0.587 gives this grey. Greyed
        // first and tinted after, it would be pure green.
        AssertShows(new Color(0.587f, 0.587f, 0.587f));
    }

    [Fact]
    public void ARenderTextureIsPaintedOnlyWhenStaleAndSeen()
    {
        var paintings = 0;
        // The first painting is red and later ones are blue, so the colour on the screen tells
        // whether the painter has run again.
        var texture = new RenderTexture(8, 8) { Painter = canvas => canvas.Clear(++paintings == 1 ? SKColors.Red : SKColors.Blue) };
        var image = Empty(Root, x: 1000).Add(new TextureView { Texture = texture });
        AssertShows(Color.Black);
        Assert.Equal(0, paintings);

        image.Node.AnchoredPosition = Vector2.Zero;
        AssertShows(Red);
        AssertShows(Red);
        texture.Invalidate();
        AssertShows(Blue);
    }

    [Fact]
    public void ARenderTexturePaintsWhatShowsAndTheRestAsItComesIntoSight()
    {
        var tiles = new List<SKRectI>();
        // Four tiles across, of which the first shows at first, with the edge of the second.
        var texture = new RenderTexture(2048, 100)
        {
            Painter = canvas =>
            {
                lock (tiles)
                {
                    tiles.Add(canvas.DeviceClipBounds);
                }

                canvas.Clear(SKColors.Red);
            },
        };

        // Of the 400 units across, the 100 on the left show.
        var image = Empty(Root, 400, 100, x: 460).Add(new TextureView { Texture = texture });
        // 100 of 400 units is a quarter of the 2048 pixels, so the first 512 must be painted; up
        // to 1024 is allowed for the edge of the second tile.
        AssertShows(Red, 300);
        Assert.InRange(tiles.Max(tile => tile.Right), 512, 1024);

        var version = texture.Version;
        image.Node.AnchoredPosition = Vector2.Zero;
        AssertShows(Red, 150);
        AssertShows(Red, -150);
        Assert.Equal(2048, tiles.Max(tile => tile.Right));
        // Painting the tiles left out before is no change of the picture, so the version stays.
        Assert.Equal(version, texture.Version);
    }

    [Theory]
    [InlineData(SKColorType.Bgra8888)]
    [InlineData(SKColorType.Rgba8888)]
    public void AFigureSizedRenderTextureIsPaintedWholeAcrossItsStripsInTheLayoutShown(SKColorType shown)
    {
        // Strips of an odd number of pixels leave some over after the whole vectors.
        var texture = new RenderTexture(217, 290)
        {
            Painter = canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Red };
                // Only the last column, 216, will stay blue, so a strip painted short shows at the
                // end of its rows, and a mix-up of the two layouts would swap red and blue.
                canvas.DrawRect(SKRect.Create(217, 290), paint);
                paint.Color = SKColors.Blue;
                canvas.DrawRect(SKRect.Create(216, 0, 1, 290), paint);
            },
        };

        // The setting is static, so it is made before the texture is painted and put back in
        // finally, or later tests would paint in this layout.
        RenderTexture.ShownColorType = shown;
        try
        {
            texture.Invalidate();
            Assert.Equal(shown, texture.Image.ColorType);
            for (var y = 0; y < texture.Height; y++)
            {
                Assert.Equal((Red, Blue), (texture.GetPixel(0, y), texture.GetPixel(texture.Width - 1, y)));
            }
        }
        finally
        {
            RenderTexture.ShownColorType = SKImageInfo.PlatformColorType;
        }
    }

    [Fact]
    public void AStageThatNoCoreHasBegunIsRecordedByTheFrameAndPaintedByTheCrewWithItsFailureShownWhereItsPixelsAre()
    {
        using var held = new HeldCrew();
        var (recordings, recordedBy, fails) = (0, (Thread?)null, false);
        using var red = new Played(SKColors.Red);
        var texture = new RenderTexture(8, 8)
        {
            Crew = held.Crew,
            Painter = canvas =>
            {
                (recordings, recordedBy) = (recordings + 1, Thread.CurrentThread);
                if (fails)
                {
                    throw new InvalidDataException("broken stage");
                }

                canvas.DrawDrawable(red, 0, 0);
            },
        };

        // The crew's one thread is kept busy while a frame wants the stage and waits for it to stop reading the scene.
        void WantWhileTheCrewIsBusy()
        {
            // Holding the crew's only thread leaves the recording to this one. AwaitRecording
            // returns once Painter has run, and Release then lets the crew play what was recorded.
            held.Hold();
            Assert.True(texture.Want(SKRectI.Create(8, 8), shownScale: 1));
            texture.AwaitRecording();
            Assert.Same(Thread.CurrentThread, recordedBy);

            // The crew's thread, once free, comes to the painting.
            held.Release();
        }

        WantWhileTheCrewIsBusy();
        Assert.NotSame(Thread.CurrentThread, red.PlayedBy);
        Assert.Equal((Red, 1), (texture.GetPixel(0, 0), recordings));

        fails = true;
        texture.Invalidate();
        WantWhileTheCrewIsBusy();
        // A failure in Painter does not come out of Want or AwaitRecording but waits until the
        // pixels are asked for, and arrives as an InvalidOperationException with the same message.
        Assert.Equal("broken stage", Assert.Throws<InvalidOperationException>(() => texture.Image).Message);
        Assert.Equal(2, recordings);

        fails = false;
        texture.Invalidate();
        Assert.Equal((Red, 3), (texture.GetPixel(0, 0), recordings));
    }

    /// <summary>Fills with a colour, noting the thread that drew it: in a recording it is drawn when the recording is played.</summary>
    private sealed class Played(SKColor color) : SKDrawable
    {
        public Thread? PlayedBy { get; private set; }

        protected override SKRect OnGetBounds() => SKRect.Create(8, 8);

        protected override void OnDraw(SKCanvas canvas)
        {
            PlayedBy = Thread.CurrentThread;
            canvas.Clear(color);
        }
    }

    [Fact]
    public void ALineWidensTowardsItsEndAndFadesEvenly()
    {
        var line = Empty(Root).Add(new Line { StartWidth = 0.1f, EndWidth = 0.5f, Color = Red.WithAlpha(0.5f) });
        // The 81 points run from -200 to 200 in steps of 5. At -180 the width is 0.1 + 0.05 * 0.4
        // = 0.12 and at 180 it is 0.48, so a point 20 off the middle lies outside the line at
        // first and inside it later.
        line.SetPoints([.. Enumerable.Range(0, 81).Select(i => new Vector3((i * 5) - 200, 0, 0))]);

        AssertShows(Color.Black, -180, 20);
        // Half red over black gives 0.5; if neighbouring pieces overlapped and were blended twice,
        // it would be 0.75.
        AssertShows(new Color(0.5f, 0, 0), 180, 20);
    }

    [Fact]
    public void AMeshFollowsItsRectangleAndColour()
    {
        var wedge = Empty(Root).Add(new Wedge { Color = Red });
        AssertShows(Red, -30, 30);
        AssertShows(Color.Black, 30, -30);

        (wedge.Node.Size, wedge.Color) = (new Vector2(200), Green);
        AssertShows(Green, -80, 80);
    }

    [Fact]
    public void ACapturedRegionSurvivesAsAPngWithoutAlpha()
    {
        const int ColorTypeOffset = 25, TrueColor = 2;
        Box(Root, Red, x: -50, y: 50);

        // 200 units become 20 pixels, and at density 2 the size reads back as 10. GetPixel counts
        // rows from the bottom: (5, 15) lies in the red upper left quarter and (5, 5) below it.
        var bytes = Screenshot.Take(new Rect(At(-100, -100), new Vector2(200))).Resized(20, 20).EncodePng();
        var read = Texture.FromEncoded(bytes, density: 2)!;

        // In a PNG the colour type follows 8 bytes of signature, 8 of chunk header, 8 of width and
        // height and 1 of bit depth, which makes 25.
        Assert.Equal(TrueColor, bytes[ColorTypeOffset]);
        Assert.Equal((new Vector2(10), Red, Color.Black), (read.Size, read.GetPixel(5, 15), read.GetPixel(5, 5)));
        Assert.Null(Texture.FromEncoded([1, 2, 3]));
    }

    [Theory]
    [InlineData("a child is added")]
    [InlineData("a picture is added")]
    [InlineData("a picture is added disabled, then enabled")]
    [InlineData("a child is activated")]
    [InlineData("a tree is moved in")]
    public void ATreeThatDrewNothingShowsWhatItGains(string change)
    {
        var holder = Empty(Empty(Root));
        var hidden = Box(holder, Red);
        hidden.Node.IsActive = false;
        var outside = Empty(Root, x: 1000);
        var waiting = Box(outside, Red);
        outside.IsActive = false;
        // Two frames pass with nothing to show, so the tree has already been drawn as empty when
        // it gains something.
        AssertShows(Color.Black);
        AssertShows(Color.Black);

        switch (change)
        {
            case "a child is added":
                Box(holder, Red);
                break;
            case "a picture is added":
                holder.Add(new Image { Color = Red });
                break;
            case "a picture is added disabled, then enabled":
                var late = holder.Add(new Image { Color = Red, IsEnabled = false });
                AssertShows(Color.Black);
                late.IsEnabled = true;
                break;
            case "a child is activated":
                hidden.Node.IsActive = true;
                break;
            default:
                // With keepWorld false the box keeps its local place, so it lands at the holder's
                // centre and not out at x = 1000.
                waiting.Node.SetParent(holder, keepWorld: false);
                break;
        }

        AssertShows(Red);
    }

    /// <summary>
    /// A picture that pops up from nothing, drawn in the frame that it starts. The screen is drawn 0.375 pixels a unit, with
    /// its centre on a corner of four pixels, so that a pixel's middle lies 4/3 of a unit off it each way.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 0, 33.3f, -71.9f)]
    [InlineData(0.83f, 7, -20.4f, 12.6f)]
    public void AStageDrawsOnlyWhatIsNotClearAndComesToTheSamePixels(float scale, float degrees, float x, float y)
    {
        Box(Root, Blue, 720, 1280);
        Host.PlayFrames();
        var before = Pixels(Renderer.Draw);

        // A figure near a corner of its stage, smoothed at its edge, with the rest of the stage clear.
        var stage = new RenderTexture(300, 200)
        {
            Painter = canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
                canvas.DrawCircle(262.3f, 171.7f, 23.2f, paint);
            },
        };
        var view = Empty(Root, 300, 200, x, y);
        view.Add(new TextureView { Texture = stage });
        (view.LocalScale, view.Angle) = (new Vector3(scale), degrees);
        Host.PlayFrames();
        var shown = Pixels(Renderer.Draw);

        var whole = DrawnOver(before, x, y, degrees, scale, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = degrees != 0 };
            canvas.DrawImage(stage.Image, SKRect.Create(-150, -100, 300, 200), new SKSamplingOptions(SKFilterMode.Linear), paint);
        });
        // Without this, a stage painted clear would pass too, since both images would then equal
        // the background.
        Assert.NotEqual(before, shown);
        Assert.Equal(whole, shown);
    }

    [Theory]
    [InlineData(0.000001f, 5, 0, 0, false)]
    [InlineData(0.000001f, 0, 0.2f, -0.1f, false)]
    [InlineData(0.00004f, -18, 33.3f, -71.9f, false)]
    [InlineData(0.0001f, 0, 4 / 3f, 4 / 3f, true)]
    public void APictureFarSmallerThanAPixelIsLeftOutOnlyWhereItWouldChangeNoPixel(float scale, float degrees, float x, float y, bool holdsAMiddle)
    {
        Box(Root, Blue, 720, 1280);
        var sprite = Picture("rg", "bw");
        Host.PlayFrames();
        var before = Pixels(Renderer.Draw);
        var speck = Empty(Root, 88, 128, x, y);
        speck.Add(new Image { Sprite = sprite });
        // A child as large as the speck itself, whose count tells whether the renderer drew the
        // tree or left it out.
        var draws = Empty(speck, 88, 128).Add<DrawCounter>();
        (speck.LocalScale, speck.Angle) = (new Vector3(scale), degrees);
        Host.PlayFrames();
        // Only the last case has its centre on a pixel's middle, 4/3 of a unit each way, where an
        // unsmoothed picture fills the pixel however small it is. The others miss the middles: at
        // scale 0.000001, 88 units shrink to 0.000088.
        Assert.Equal(holdsAMiddle, !Pixels(Renderer.Draw).SequenceEqual(before));
        Assert.Equal(holdsAMiddle, draws.Count > 0);

        // Drawn all the same, smoothed or not and from mipmaps, it would have changed nothing either.
        foreach (var isSmoothed in (bool[])[false, true])
        {
            var drawn = DrawnOver(before, x, y, degrees, scale, canvas =>
            {
                using var paint = new SKPaint { IsAntialias = isSmoothed };
                canvas.DrawImage(sprite.Texture.Image, SKRect.Create(-44, -64, 88, 128), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
            });
            // Smoothed, the last speck covers about 0.0033 by 0.0048 of a pixel, too little to
            // move a byte, so only the unsmoothed drawing changes the pixel.
            Assert.Equal(holdsAMiddle && !isSmoothed, !drawn.SequenceEqual(before));
        }
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var list = Empty(Root, 300, 300).Add<ScrollView>();
        list.Content = Empty(list.Node).Add<ColumnLayout>().Node;
        var shape = Empty(list.Content).Add(new Image { Sprite = Picture("w"), Color = Red });
        shape.Node.Add<Mask>();
        shape.Node.Add<Button>();
        Empty(shape.Node).Add(new Label { Text = "Soup", OutlineWidth = 2 });
        Empty(list.Content).Add(new Image { Sprite = Picture("r"), Color = Green, Material = new Material(Shader.Grey) });
        Empty(list.Content).Add(new Image { Mode = ImageMode.Filled, Fill = FillDirection.Clockwise, FillAmount = 0.3f });
        using var surface = Texture.CreateSurface(90, 160);
        using var cache = new FrameCache();
        var canvas = surface.Canvas;

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                Host.PlayFrames();
                Renderer.Draw(canvas, SKRect.Create(90, 160));
                cache.Draw(canvas, SKRect.Create(90, 160));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first five frames may allocate while caches fill; the next five must not. The count
        // covers this thread alone.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }

    /// <summary>
    /// The bytes of the screen's pixels with something drawn over them as Skia would draw it straight, in the space of an item
    /// of the root at a place, turned and scaled.
    /// </summary>
    private static byte[] DrawnOver(byte[] pixels, float x, float y, float degrees, float scale, Action<SKCanvas> draw)
    {
        const float PixelsPerUnit = 0.375f;
        using var drawn = new SKBitmap(new SKImageInfo(290, 480, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // The pixels must be 290 * 480 * 4 = 556800 bytes in the platform's colour order to land
        // in the right places.
        Marshal.Copy(pixels, 0, drawn.GetPixels(), pixels.Length);
        using (var canvas = new SKCanvas(drawn))
        {
            // 720 units take 270 of the 290 pixels, which leaves 10 on each side, so the screen's
            // centre comes to (145, 240). Skia counts y downwards, hence the subtraction and the
            // minus before degrees.
            canvas.Translate(10 + ((360 + x) * PixelsPerUnit), 480 - ((640 + y) * PixelsPerUnit));
            canvas.RotateDegrees(-degrees);
            canvas.Scale(scale * PixelsPerUnit);
            draw(canvas);
        }

        return drawn.Bytes;
    }

    private sealed class Wedge : MeshGraphic
    {
        protected override void BuildMesh(MeshBuilder builder)
        {
            // The lower left, upper right and upper left corners, so the triangle is the half
            // above the diagonal: (-30, 30) is inside and (30, -30) outside.
            builder.AddVertex(new MeshVertex(Node.Rect.Min, Color));
            builder.AddVertex(new MeshVertex(Node.Rect.Max, Color));
            builder.AddVertex(new MeshVertex(new Vector2(Node.Rect.X, Node.Rect.Max.Y), Color));
            builder.AddTriangle(0, 1, 2);
        }
    }

    private sealed class DrawCounter : Drawable
    {
        public int Count { get; private set; }

        internal override Rect? Bounds => Node.Rect;

        internal override int Look => 0;

        internal override void Draw(DrawContext context) => Count++;
    }
}
