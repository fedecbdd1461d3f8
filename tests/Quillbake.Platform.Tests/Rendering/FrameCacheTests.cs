using Quillbake.Platform.Effects;
using Quillbake.Platform.Models;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.Tests.UI;
using Quillbake.Platform.Timing;
using Quillbake.Platform.UI;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class FrameCacheTests : CanvasTest
{
    /// <param name="isKept">Whether the frames are drawn on one canvas that keeps them, rather than on a new one each time.</param>
    /// <param name="inBands">Whether the larger boxes are painted on several cores, in bands.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EveryKindOfChangeGivesThePictureThatAFreshDrawingGives(bool isKept, bool inBands)
    {
        var backdrop = Box(Root, Blue, 720, 1280);
        var (low, high) = (Box(Root, Red, x: -30), Box(Root, Green, x: 30));
        var group = high.Node.Add<Group>();
        var label = Empty(Root, 300, 200, y: 300).Add(new Label { Text = "Soup", FontSize = 60 });
        var shape = Empty(Root, y: -300).Add(new Image { Sprite = Picture("w.") });
        var mask = shape.Node.Add<Mask>();
        Box(shape.Node, Red, 200, 200);
        var line = Empty(Root, y: 500).Add(new Line { Points = [default, new(100, 0, 0)] });
        var screen = new RenderTexture(4, 4) { Painter = canvas => canvas.Clear(new SKColor(0xFF000000 | (uint)Chance.Range(0, 0xFFFFFF))) };
        Empty(Root, x: 250).Add(new TextureView { Texture = screen });
        var sparks = Empty(Root, y: -100).Add(new Particles { Sprites = [Picture("w")], Burst = 9, Speed = 200, Gravity = 300, AutoPlay = false });
        Action[] changes =
        [
            () => { },
            () => { },
            () => low.Node.AnchoredPosition += new Vector2(7.3f, 11),
            () => low.Node.MoveToFront(),
            () => low.Color = Color.White,
            () => low.Sprite = Picture("rg"),
            () => low.Material = new Material(Shader.Grey),
            () => (low.Mode, low.FillAmount) = (ImageMode.Filled, 0.4f),
            () => group.Alpha = 0.5f,
            () => high.Node.IsActive = false,
            () => label.Text = "Stew",
            () => label.OutlineWidth = 9,
            () => label.Alignment = Alignment.Top,
            () => shape.Sprite = Picture(".w"),
            () => mask.IsInverted = true,
            () => line.Points[1] = new Vector3(0, 100, 0),
            screen.Invalidate,
            () => backdrop.Color = Green,
            () => label.Node.DestroyNow(),
            sparks.Play,
            () => Host.Play(0.5),
            () => Host.Play(0.3),
            () => Host.Play(1),
            () => Overlay.Pass += () => Overlay.Label(new Rect(20, 20, 400, 80), $"{Time.Frame % 2}{Time.Frame}"),
            () => Host.Play(0.1),
        ];
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        using var bands = new BandPlayback(4, leastPixels: 40 * 40);
        if (inBands)
        {
            bands.Target(kept.Canvas, kept.Bitmap.Info, kept.Bitmap.GetPixels(), kept.Bitmap.RowBytes);
            cache.Bands = bands;
        }

        Assert.All(changes, change =>
        {
            change();
            Host.PlayFrames();
            var before = kept.Bitmap.Bytes;
            var drawn = isKept ? kept.Draw(cache) : Pixels(cache.Draw);
            Assert.InRange(drawn.Zip(Pixels(Renderer.Draw), (cached, fresh) => Math.Abs(cached - fresh)).Count(gap => gap > 40), 0, 12);
            if (isKept)
            {
                // Whatever differs from the frame before is in what the cache says it drew.
                Assert.All(Enumerable.Range(0, drawn.Length / 4).Where(i => BitConverter.ToUInt32(drawn, 4 * i) != BitConverter.ToUInt32(before, 4 * i)), i =>
                    Assert.Contains(cache.Changed, box => box.Contains(i % kept.Bitmap.Width, i / kept.Bitmap.Width)));
            }
        });
    }

    [Fact]
    public void OnACanvasThatKeepsItsFramesOnlyWhatChangedIsDrawn()
    {
        var mover = Box(Root, Red, y: 400).Node;
        Box(Root, Green, y: -400);
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        var whole = SKRectI.Round(Viewport);

        // What the canvas held before is not known, and nothing is there to keep on another part of it.
        kept.Draw(cache);
        Assert.Equal([whole], cache.Changed);
        kept.Draw(cache);
        Assert.Empty(cache.Changed);
        cache.Draw(kept.Canvas, SKRect.Create(0, 0, 290, 480), keepsFrame: true);
        Assert.Equal([SKRectI.Create(290, 480)], cache.Changed);
        kept.Draw(cache);
        Assert.Equal([whole], cache.Changed);

        mover.AnchoredPosition += new Vector2(5, 0);
        kept.Draw(cache);
        var box = Assert.Single(cache.Changed);
        Assert.InRange(box.Width * box.Height, 1, whole.Width * whole.Height / 10);

        // A host that lost the frame gets it all.
        cache.Draw(kept.Canvas, Viewport, keepsFrame: false);
        Assert.Equal([whole], cache.Changed);
    }

    [Fact]
    public void WhatIsUnchangedOrCoveredIsNotDrawnAgain()
    {
        var counter = Empty(Root).Add<DrawCounter>();
        var mover = Box(Root, Red, y: 400).Node;
        using var cache = new FrameCache();
        Pixels(cache.Draw);

        mover.Angle = 30;
        Pixels(cache.Draw);
        Assert.Equal(1, counter.Count);

        // That a file is opaque is known once it has been drawn.
        var cover = Empty(Root, 720, 1280).Add(new Image { Sprite = new Sprite(Texture.FromEncoded(Picture("g").Texture.EncodePng())!) });
        Pixels(cache.Draw);
        var count = counter.Count;
        cover.Color = Red;
        Pixels(cache.Draw);

        Assert.Equal(count, counter.Count);
    }

    /// <param name="middle">The panel's middle row of letters: opaque, or with a clear pixel in it.</param>
    [Theory]
    [InlineData("wwwwww", true)]
    [InlineData("www.ww", false)]
    public void WhatLiesWhollyBehindTheOpaqueMiddleOfASlicedPanelNeitherChangesNorPaints(string middle, bool hides)
    {
        Box(Root, Blue, 720, 1280);
        var counter = Empty(Root).Add<DrawCounter>();
        var mover = Box(Root, Red, 50, 50, y: 20).Node;
        var paints = 0;
        var stage = new RenderTexture(4, 4) { Painter = canvas => Interlocked.Increment(ref paints) };
        Empty(Root, 50, 50, x: -20).Add(new TextureView { Texture = stage });
        var edge = Box(Root, Green, 50, 50, y: 300).Node;
        var panel = SlicedPanel(".wwww.", "wwwwww", middle, middle, "wwwwww", ".wwww.");
        using var cache = new FrameCache();
        using var kept = new KeptScreen();

        // That the middle of a file is opaque is known once it has been decoded.
        kept.Draw(cache);
        kept.Draw(cache);
        var (count, painted) = (counter.Count, paints);
        mover.Angle = 30;
        stage.Invalidate();
        kept.Draw(cache);
        Assert.Equal(hides, cache.Changed.Count == 0);
        Assert.Equal(hides, counter.Count == count);
        Assert.Equal(hides, paints == painted);

        // What shows beyond the panel changes as ever, and what it hid shows again once it goes.
        edge.AnchoredPosition += new Vector2(5, 0);
        kept.Draw(cache);
        Assert.NotEmpty(cache.Changed);
        panel.IsEnabled = false;
        stage.Invalidate();
        count = counter.Count;
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
        Assert.True(counter.Count > count);
    }

    /// <param name="cards">How many small opaque cards lie on the panel's far half, in front of it, as a dialog's rewards do.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void AChangeHalfBehindAnOpaquePanelRepaintsOnlyWhereItShows(int cards)
    {
        Box(Root, Blue, 720, 1280);
        var mover = Box(Root, Red, 200, 200, x: -150);
        var panel = Box(Root, Green, 400, 600).Node;
        for (var i = 0; i < cards; i++)
        {
            Box(Root, Color.White, 100, 101, x: 60 + (i % 4 * 30), y: -240 + (i / 4 * 90));
        }

        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        kept.Draw(cache);
        kept.Draw(cache);

        // The panel's left edge lies 160 units into the screen, 60 pixels into the viewport.
        mover.Color = Color.White;
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
        Assert.NotEmpty(cache.Changed);
        Assert.All(cache.Changed, box => Assert.InRange(box.Right, 0, (int)Viewport.Left + 60 + (2 * FrameCache.Fringe)));

        // What the panel hid shows as it moves off, and as it goes.
        panel.AnchoredPosition += new Vector2(120, 0);
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
        mover.Color = Red;
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
        panel.IsActive = false;
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
    }

    /// <param name="isKept">Whether the frames are drawn on one canvas that keeps them, rather than on a new one each time.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarThatStandsStillOverAPannedSceneIsCopiedFromAPictureOfItsOwn(bool isKept)
    {
        var world = Box(Root, Blue, 2000, 2000).Node;
        Box(world, Red, 300, 300, x: 100);
        var bar = Empty(Root, 720, 200, y: 500);
        var counter = bar.Add<DrawCounter>();
        var buttons = Enumerable.Range(0, 9).Select(k => Box(bar, Green, 60, 60, x: -300 + (70 * k))).ToList();

        // A spark drawn before the last buttons, and over the buttons that come after it: those have to be drawn in their turn.
        var spark = Box(bar, Red, 30, 30, x: 0);
        buttons.AddRange(Enumerable.Range(0, 3).Select(k => Box(bar, Blue, 50, 50, x: -70 + (70 * k), y: 20)));
        Empty(bar, 200, 60, y: -60).Add(new Label { Text = "Full", FontSize = 40 });
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        byte[] Drawn() => isKept ? kept.Draw(cache) : Pixels(cache.Draw);
        Drawn();

        var drawsOfTheBar = new List<int>();
        for (var frame = 1; frame <= 12; frame++)
        {
            world.AnchoredPosition += new Vector2(13, 7);
            spark.Node.AnchoredPosition = new Vector2(-80 + (15 * frame), 10);
            if (frame == 8)
            {
                buttons[2].Color = Red;
            }

            Host.PlayFrames();
            var fresh = Pixels(Renderer.Draw);
            var count = counter.Count;
            Assert.True(fresh.AsSpan().SequenceEqual(Drawn()), $"The pixels of frame {frame} differ.");
            drawsOfTheBar.Add(counter.Count - count);
        }

        // It is recorded for the picture, as well as drawn, once the bar has stood still for two frames, and again after a
        // button changed; the picture is painted from the recording on another core and copied in from the frame after.
        Assert.Equal([1, 1, 2, 0, 0, 0], drawsOfTheBar[..6]);
        Assert.Equal(0, drawsOfTheBar[^1]);
    }

    [Fact]
    public void APannedSceneSlidOverItsPicturePaintedAtRestGivesTheVeryPixelsOfDrawingItAll()
    {
        var (world, tiles) = PannedWorld(12, 150, new Vector2(-700, -900), new Vector2(130, 160));
        Empty(world, 300, 80, y: 200).Add(new Label { Text = "Stew", FontSize = 50 });
        var walker = Box(world, Green, 60, 90).Node;
        Box(Root, new Color(0, 0, 0, 0.7f), 720, 160, y: -560);

        // The plain cache keeps no picture of its own, of the screen's back or beyond it.
        using var plain = new FrameCache { KeepsBack = false, KeepsAhead = false };
        using var ahead = new FrameCache();
        using var plainKept = new KeptScreen();
        using var aheadKept = new KeptScreen();
        var copied = new List<bool>();
        for (var frame = 0; frame < 420; frame++)
        {
            walker.AnchoredPosition = new Vector2(-200 + (3 * (frame % 90)), 50);

            // At rest for 6 s, then panned by whole pixels (a pixel is 8 / 3 units) out and back to where the picture was
            // painted, in frame 399, and on, with a change in the picture's items.
            if (frame >= 360)
            {
                world.AnchoredPosition += frame is >= 380 and < 400 ? new Vector2(-8, 16) : new Vector2(8, -16);
            }

            if (frame == 400)
            {
                tiles[5].Color = Green;
            }

            Host.PlayFrames();
            var expected = plainKept.Draw(plain);
            var drawn = aheadKept.Draw(ahead);
            copied.Add(ahead.IsOverAhead);
            Assert.True(expected.AsSpan().SequenceEqual(drawn), $"The pixels of frame {frame} differ.");
        }

        // The picture serves the pan from its first frame, where it was painted too, and no longer once an item in it has changed.
        Assert.All(copied[..360], Assert.False);
        Assert.All(copied[360..400], Assert.True);
        Assert.All(copied[400..], Assert.False);
    }

    [Fact]
    public void APictureThatAFigurePassesBehindOnlyWhereItIsClearGoesInThePictureBeyondTheScreen()
    {
        var (world, _) = PannedWorld(10, 100, new Vector2(-600, -700), new Vector2(130, 150));

        // Two walkers cross the bottom of a shelf's box, each in front of its own shelf: the first where its shelf is
        // clear, the second where it is not.
        var walkers = new[] { Box(world, Green, 60, 90, x: -200, y: 50).Node, Box(world, Green, 60, 90, x: -200, y: -400).Node };
        string[] rows = ["wwwwwwww", "rrrrrrrr", "wwwwwwww", "rrrrrrrr", "wwwwwwww", "........", "........", "........"];
        var shelves = new[] { Shelf(world, rows, y: 200), Shelf(world, [.. rows.Reverse()], y: -250) };

        using var plain = new FrameCache { KeepsBack = false, KeepsAhead = false };
        using var ahead = new FrameCache();
        using var plainKept = new KeptScreen();
        using var aheadKept = new KeptScreen();
        var held = new List<(bool Clear, bool Drawn)>();
        for (var frame = 0; frame < 400; frame++)
        {
            walkers[0].AnchoredPosition = new Vector2(-200 + (3 * (frame % 90)), 50);
            walkers[1].AnchoredPosition = new Vector2(-200 + (3 * (frame % 90)), -400 + 50);
            if (frame >= 360)
            {
                world.AnchoredPosition += new Vector2(8, -16);
            }

            Host.PlayFrames();
            var expected = plainKept.Draw(plain);
            var drawn = aheadKept.Draw(ahead);
            Assert.True(expected.AsSpan().SequenceEqual(drawn), $"The pixels of frame {frame} differ.");
            if (frame >= 361)
            {
                Assert.True(ahead.IsOverAhead, $"Frame {frame} was drawn without the picture.");
                held.Add((ahead.MayHoldAhead(shelves[0]), ahead.MayHoldAhead(shelves[1])));
            }
        }

        Assert.All(held, pair => Assert.Equal((true, false), pair));

        static Image Shelf(Node parent, string[] rows, float y) =>
            Empty(parent, 300, 300, y: y).Add(new Image { Sprite = new Sprite(Texture.FromEncoded(Picture(rows).Texture.EncodePng())!) });
    }

    [Fact]
    public void AStageThatAPanBringsIntoSightIsPaintedBeforeAndShowsAFrameLateAsTheOthersDo()
    {
        var (world, _) = PannedWorld(12, 150, new Vector2(-700, -900), new Vector2(130, 160));

        var walker = Box(world, Green, 60, 90).Node;
        Box(Root, new Color(0, 0, 0, 0.7f), 720, 160, y: -560);
        var paints = new int[2];
        RenderTexture Stage(int k) => new(40, 40)
        {
            Painter = canvas =>
            {
                Interlocked.Increment(ref paints[k]);
                canvas.Clear(SKColors.Red);
            },
        };

        // One 50 units beyond the right edge of the screen, and one far beyond it, above the scene that pans.
        var (near, far) = (Stage(0), Stage(1));
        Empty(world, 40, 40, x: 360 + 70).Add(new TextureView { Texture = near });
        Empty(world, 40, 40, x: 360 + 700).Add(new TextureView { Texture = far });
        using var cache = new FrameCache { ShowsStagesLate = true };
        using var kept = new KeptScreen();
        for (var frame = 0; frame < 360; frame++)
        {
            walker.AnchoredPosition = new Vector2(-200 + (3 * frame % 90), 50);
            Host.PlayFrames();
            kept.Draw(cache);
        }

        Assert.Equal([0, 0], paints);

        // Panned left by 3 pixels a frame, the near one comes into sight in the seventh frame; its figure moves in every one.
        // From the second frame of the pan it is painted, and from the third it is painted while its picture before shows,
        // as in the frame in which it comes into sight, which need not wait for it.
        for (var frame = 1; frame <= 9; frame++)
        {
            world.AnchoredPosition += new Vector2(-8, 0);
            near.Refresh();
            Host.PlayFrames();
            kept.Draw(cache);
            Assert.True(cache.IsOverAhead);
            Assert.Equal(frame >= 2, paints[0] > 0);
            Assert.Equal(frame >= 3, near.IsBehind);
            Assert.Equal(frame >= 7, kept.Bitmap.GetPixel(279, 240) == SKColors.Red);
        }

        Assert.Equal(0, paints[1]);
    }

    /// <param name="isKept">Whether the frames are drawn on one canvas that keeps them, rather than on a new one each time.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoxesRepaintedOverAPictureOfTheStillBackGiveTheVeryPixelsOfDrawingItAll(bool isKept)
    {
        Box(Root, Blue, 720, 1280);
        var counter = Empty(Root, 600, 600).Add<DrawCounter>();
        var floor = Box(Root, new Color(1, 1, 1, 0.5f), 600, 300, y: -50);
        var rug = Box(Root, new Color(1, 0, 0, 0.4f), 300, 120, x: -100, y: -20);
        var cut = Empty(Root, 300, 200, y: 300);
        cut.Add<Mask>();
        Box(cut, new Color(0, 1, 0, 0.5f), 400, 100);
        var shaped = Empty(Root, y: -300).Add(new Image { Sprite = Picture("w.") });
        shaped.Node.Add<Mask>();
        Box(shaped.Node, Red, 200, 200);
        var mover = Box(Root, Green, 80, 80).Node;
        var table = Box(Root, new Color(0, 0, 1, 0.6f), 200, 100, x: 150);
        var lamp = Box(Root, new Color(1, 1, 0, 0.7f), 100, 100, x: 200, y: 40);
        Empty(Root, 300, 80, y: -200).Add(new Label { Text = "Stew", FontSize = 50 });

        // An opaque panel over the mover's path, with a clock on it: drawn by itself, it hides the picture where it lies.
        Box(Root, Blue, 160, 160, x: -200);
        var clock = Empty(Root, 100, 60, x: -200).Add(new Label { Text = "0", FontSize = 40 });
        Action?[] changes = new Action?[320];
        changes[200] = () => rug.Color = Green;
        changes[230] = () => floor.Node.MoveToFront();
        changes[250] = () => lamp.Node.IsActive = false;
        changes[260] = () => lamp.Node.IsActive = true;
        changes[280] = () => cut.Get<Mask>()!.IsEnabled = false;

        using var plain = new FrameCache { KeepsBack = false };
        using var backed = new FrameCache();
        using var plainKept = new KeptScreen();
        using var backedKept = new KeptScreen();
        var backedDraws = new List<int>();
        for (var frame = 0; frame < changes.Length; frame++)
        {
            mover.AnchoredPosition = new Vector2(-250 + (5 * (frame % 100)), 0);
            clock.Text = $"{frame / 30}";
            changes[frame]?.Invoke();
            Host.PlayFrames();
            var expected = isKept ? plainKept.Draw(plain) : Pixels(plain.Draw);
            var count = counter.Count;
            var drawn = isKept ? backedKept.Draw(backed) : Pixels(backed.Draw);
            backedDraws.Add(counter.Count - count);
            Assert.True(expected.AsSpan().SequenceEqual(drawn), $"The pixels of frame {frame} differ.");
        }

        // Everything came in new, so the picture waits until the items have stood still for a while; then it holds them.
        Assert.Equal(1, backedDraws[90]);
        Assert.All(backedDraws[160..200], draws => Assert.Equal(0, draws));
    }

    /// <param name="isKept">Whether the frames are drawn on one canvas that keeps them, rather than on a new one each time.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANodeHeldBackShowsFromTheNextFrameUnlessSomethingShownGoesMeanwhile(bool isKept)
    {
        Box(Root, Blue, 720, 1280);
        var shown = Box(Root, Red, x: -200);
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        byte[] Drawn() => isKept ? kept.Draw(cache) : Pixels(cache.Draw);
        var before = Drawn();

        Host.PlayFrames();
        var window = Box(Root, Green, 400, 400).Node;
        Debuts.HoldBack(window);
        Assert.Equal(before, Drawn());
        Assert.NotEqual(before, Pixels(Renderer.Draw));
        Host.PlayFrames();
        AssertAlike(Pixels(Renderer.Draw), Drawn());

        Host.PlayFrames();
        Debuts.HoldBack(Box(Root, Green, 200, 200, y: 400).Node);
        shown.Node.IsActive = false;
        AssertAlike(Pixels(Renderer.Draw), Drawn());

        // A seam that rounding left, such as an empty bar's fill at its mask's edge, may go meanwhile.
        var seam = Box(Root, Red, 0.001f, 300, x: 150);
        Host.PlayFrames();
        var withSeam = Drawn();
        Host.PlayFrames();
        seam.Node.IsActive = false;
        Debuts.HoldBack(Box(Root, Green, 200, 200, y: -400).Node);
        Assert.Equal(withSeam, Drawn());
        Host.PlayFrames();
        AssertAlike(Pixels(Renderer.Draw), Drawn());

        // A screen that was not drawn in the last frame holds nothing back.
        Host.PlayFrames(2);
        Debuts.HoldBack(Box(Root, Red, 200, 200, y: -400).Node);
        AssertAlike(Pixels(Renderer.Draw), Drawn());
    }

    /// <param name="edge">The panel's rows of letters between its corners; its borders are two letters deep, each letter 10 units.</param>
    /// <param name="x">Where a small item behind the panel's left border stands; the panel's edge is at -200, its middle from -180.</param>
    [Theory]
    [InlineData("wwwwww", -190, 0, true)]
    [InlineData("wwwwww", -190, 190, false)]
    [InlineData(".wwwww", -190, 0, false)]
    [InlineData(".wwwww", -182, 0, true)]
    [InlineData("w.wwww", -182, 0, false)]
    public void WhatLiesBehindTheOpaquePartOfAPanelsBorderNeitherChangesNorPaintsButAtItsCorners(string edge, float x, float y, bool hides)
    {
        Box(Root, Blue, 720, 1280);
        var item = Box(Root, Red, 4, 20, x, y);
        var panel = SlicedPanel(".wwww.", edge, edge, edge, edge, ".wwww.");
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        kept.Draw(cache);
        kept.Draw(cache);

        item.Color = Green;
        kept.Draw(cache);
        Assert.Equal(hides, cache.Changed.Count == 0);
        AssertAlike(Pixels(Renderer.Draw), kept.Bitmap.Bytes);

        // What it hid shows again once it goes.
        panel.IsEnabled = false;
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
    }

    [Fact]
    public void AnItemThatSlidesByLessThanHalfAPixelStaysWhereItWasDrawnUntilTheSlideAddsUpOrStops()
    {
        Box(Root, Blue, 720, 1280);
        var slider = Box(Root, Red).Node;
        Box(slider, Green, 20, 20, x: 50);
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        kept.Draw(cache);

        // 0.12 of a pixel a frame: the picture moves on at every fifth frame, and is then where a fresh drawing puts it.
        var repainted = new List<int>();
        for (var frame = 1; frame <= 21; frame++)
        {
            slider.AnchoredPosition += new Vector2(0.12f * 720 / 270, 0);
            Host.PlayFrames();
            var drawn = kept.Draw(cache);
            if (cache.Changed.Count > 0)
            {
                repainted.Add(frame);
                AssertAlike(Pixels(Renderer.Draw), drawn);
            }
        }

        Assert.Equal([5, 10, 15, 20], repainted);
        Assert.NotEqual(Pixels(Renderer.Draw), kept.Bitmap.Bytes);

        // Once it stops, it comes to its place.
        Host.PlayFrames();
        AssertAlike(Pixels(Renderer.Draw), kept.Draw(cache));
        Host.PlayFrames();
        kept.Draw(cache);
        Assert.Empty(cache.Changed);
    }

    /// <param name="move">What happens to the item in each frame.</param>
    [Theory]
    [InlineData("slides by 0.6 of a pixel")]
    [InlineData("turns")]
    [InlineData("grows")]
    public void AnItemThatSlidesFurtherOrTurnsOrGrowsIsDrawnWhereItIsInEveryFrame(string move)
    {
        Box(Root, Blue, 720, 1280);
        var item = Box(Root, Red).Node;
        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        kept.Draw(cache);

        Action step = move switch
        {
            "turns" => () => item.Angle += 0.01f,
            "grows" => () => item.LocalScale += new Vector3(0.0001f),
            _ => () => item.AnchoredPosition += new Vector2(0.6f * 720 / 270, 0),
        };
        for (var frame = 0; frame < 6; frame++)
        {
            step();
            Host.PlayFrames();
            kept.Draw(cache);
            Assert.NotEmpty(cache.Changed);
        }
    }

    /// <param name="scale">How many times its own size the stage is drawn; a negative one mirrors it.</param>
    /// <param name="angle">How far it is turned, in degrees.</param>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    [InlineData(7, 25)]
    [InlineData(25, 15)]
    [InlineData(-5, -70)]
    [InlineData(0.4f, 10)]
    public void AStageWhoseFewPixelsChangeRepaintsOnlyWhereTheyShowAndGivesThePixelsOfAFreshDrawing(float scale, float angle)
    {
        Box(Root, Blue, 720, 1280);
        Box(Root, new Color(1, 1, 0, 0.5f), 300, 500, x: 100);

        // A patch of the stage moves and changes colour in every frame; the rest of it stands still.
        var patch = SKRectI.Create(118, 136, 12, 12);
        var frames = 0;
        var stage = new RenderTexture(300, 260);
        var drawnPatch = patch;
        stage.TiledPainter = (canvas, tiles) =>
        {
            using var paint = new SKPaint { Color = new SKColor(0xFF, (byte)(frames * 40), 0x80) };
            using var rim = new SKPaint { Color = new SKColor(0x20, 0xC0, 0x40, 0xC0), IsAntialias = true };
            for (var i = 0; i < tiles.Count; i++)
            {
                tiles.Begin(canvas, i);
                canvas.Scale(stage.PaintScale);
                canvas.DrawCircle(150, 130, 120, rim);
                canvas.DrawRect(drawnPatch, paint);
            }
        };
        stage.Changes = () =>
        {
            var changed = SKRect.Union(drawnPatch, patch);
            drawnPatch = patch;
            return SKRectI.Ceiling(new SKRect(changed.Left * stage.PaintScale, changed.Top * stage.PaintScale, changed.Right * stage.PaintScale, changed.Bottom * stage.PaintScale), outwards: true);
        };
        var view = Empty(Root, 150, 130, y: 60);
        view.LocalScale = new Vector3(scale, Math.Abs(scale), 1);
        view.Angle = angle;
        view.Add(new TextureView { Texture = stage });
        Empty(Root, 120, 60, x: -200, y: 300).Add(new Label { Text = "Stew", FontSize = 40 });

        using var cache = new FrameCache();
        using var kept = new KeptScreen();
        // Drawn smaller than its size for a while, it is painted at the pixels that show it: the view shows a pixel of the
        // stage at half a unit, and the viewport a unit at 0.375 pixels.
        for (var frame = 0; frame < 31; frame++)
        {
            Host.PlayFrames();
            kept.Draw(cache);
        }

        Assert.Equal(Math.Abs(scale) * 0.5f * 0.375f < 1, stage.PaintScale < 1);

        // A stage painted anew changes all of its box.
        stage.Invalidate();
        Host.PlayFrames();
        kept.Draw(cache);
        var whole = cache.Changed.Sum(box => box.Width * box.Height);
        for (frames = 1; frames < 12; frames++)
        {
            patch = SKRectI.Create(118 + (frames * 2), 136 - (frames * 2), 12, 12);
            stage.Refresh();
            Host.PlayFrames();
            var drawn = kept.Draw(cache);

            // Filtering a picture drawn much smaller or larger than its size can mix a pixel a little differently in a
            // smaller box; what was left unpainted would differ by far more.
            var fresh = Pixels(Renderer.Draw);
            var wrong = Enumerable.Range(0, drawn.Length).Where(i => Math.Abs(drawn[i] - fresh[i]) > 16).Select(i => $"({i / 4 % 290}, {i / 4 / 290})");
            Assert.True(!wrong.Any(), $"In frame {frames} these pixels differ: {string.Join(" ", wrong.Take(10))}");
            Assert.InRange(cache.Changed.Sum(box => box.Width * box.Height), 1, whole / 4);
        }
    }

    private static void AssertAlike(byte[] expected, byte[] actual) =>
        Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Count(gap => gap > 40), 0, 12);

    /// <summary>A panel 400 units square, with borders of 20, sliced from a picture read from a file, so that its opaque parts are found as it decodes.</summary>
    /// <param name="rows">The picture's rows of letters.</param>
    private Image SlicedPanel(params string[] rows) =>
        Empty(Root, 400, 400).Add(new Image { Sprite = new Sprite(Texture.FromEncoded(Picture(rows).Texture.EncodePng())!) { Border = new Insets(20) } });

    /// <summary>
    /// A frame that shows the stages' pictures before while they paint waits for none, so a room's stages paint in the same
    /// frames and leave the others unchanged, each at its own rate: the chef at 30 a second, the band at 20 and the guests at 15.
    /// </summary>
    [Fact]
    public void StagesShownLatePaintInAsFewFramesAsTheirRatesAllow()
    {
        Box(Root, Blue, 720, 1280);
        float[] rates = [30, 20, 20, 20, 20, 20, 15, 15, 15, 15, 15, 15, 15, 15];
        var balls = new List<Node>();
        var stages = rates.Select((rate, i) =>
        {
            var stage = Node.Create("stage");
            var target = new RenderTexture(40, 40);
            Node.Create("camera", stage).Add(new Camera { ViewHeight = 4, PaintsPerSecond = rate, Target = target });
            var ball = Node.Create("ball", stage);
            ball.Add(new Ellipsoid { Radii = Vector3.One, Color = Red, IsFlat = true });
            balls.Add(ball);
            Empty(Root, 60, 60, x: -300 + (i % 7 * 100), y: -100 + (i / 7 * 100)).Add(new TextureView { Texture = target });
            return target;
        }).ToList();
        using var cache = new FrameCache { ShowsStagesLate = true };
        using var kept = new KeptScreen();
        var (unchanged, painted) = (0, new int[stages.Count]);
        for (var frame = 0; frame < 120; frame++)
        {
            // Half a pixel a frame, back every tenth, so that each tick has something new to show.
            balls.ForEach(ball => ball.LocalPosition = new Vector3(frame % 10 * 0.05f, 0, 0));
            var versions = stages.Select(stage => stage.Version).ToList();
            Host.PlayFrames();
            cache.Draw(kept.Canvas, Viewport, keepsFrame: true);
            if (frame >= 60)
            {
                unchanged += cache.Changed.Count == 0 ? 1 : 0;
                for (var i = 0; i < stages.Count; i++)
                {
                    painted[i] += stages[i].Version == versions[i] ? 0 : 1;
                }
            }
        }

        // Of every 6 frames the chef paints in 3, the band in 2, one of them the chef's, and the guests in the chef's.
        Assert.Equal(20, unchanged);
        Assert.Equal(rates, painted.Select(count => (float)count));
    }

    [Fact]
    public void AStageDueForARepaintShowsItsWholePictureBeforeUntilTheNextFrameButWhereNoneCanStandIn()
    {
        Box(Root, Blue, 720, 1280);
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Yellow, SKColors.Magenta, SKColors.Cyan];
        var paints = 0;

        // Slow to paint, and in two halves, so that a frame that read the pixels being painted would show a torn picture.
        var stage = new RenderTexture(40, 40)
        {
            Painter = canvas =>
            {
                using var paint = new SKPaint { Color = colors[Interlocked.Increment(ref paints) % colors.Length] };
                canvas.DrawRect(0, 0, 40, 20, paint);
                Thread.Sleep(30);
                canvas.DrawRect(0, 20, 40, 20, paint);
            },
        };
        var view = Empty(Root, 200, 200);
        view.Add(new TextureView { Texture = stage });
        var flushes = 0;
        using var cache = new FrameCache { ShowsStagesLate = true };
        using var kept = new KeptScreen();
        SKColor Shown()
        {
            cache.Draw(kept.Canvas, Viewport, keepsFrame: true, () => flushes++);
            var seen = Enumerable.Range(115, 60).SelectMany(x => Enumerable.Range(210, 60).Select(y => kept.Bitmap.GetPixel(x, y))).Distinct().ToList();
            Assert.Single(seen);
            return seen[0];
        }

        // The first picture is waited for, and a frame that paints none flushes nothing early.
        Assert.Equal(colors[1], Shown());
        Assert.Equal(colors[1], Shown());
        Assert.Equal(0, flushes);

        // Due again, it is painted while the frame shows the picture before, and the next frame shows it, damaged as a repaint.
        stage.Refresh();
        Assert.Equal(colors[1], Shown());
        Assert.Equal((2, 1), (paints, flushes));
        Assert.Equal(colors[2], Shown());
        Assert.NotEmpty(cache.Changed);
        Assert.Equal(colors[2], Shown());
        Assert.Empty(cache.Changed);

        // Due in two frames running, each shows the one before it.
        stage.Refresh();
        Assert.Equal(colors[2], Shown());
        stage.Refresh();
        Assert.Equal(colors[3], Shown());
        Assert.Equal(colors[4], Shown());

        // Nothing stands in for a picture invalidated, nor for one that was out of sight in the frame before.
        stage.Invalidate();
        Assert.Equal(colors[0], Shown());
        view.IsActive = false;
        cache.Draw(kept.Canvas, Viewport, keepsFrame: true);
        stage.Refresh();
        view.IsActive = true;
        Assert.Equal(colors[1], Shown());
        Assert.Equal(3, flushes);
    }

    [Fact]
    public void AFrameEndsOnlyOnceTheStagesPaintersNoLongerReadTheScene()
    {
        Box(Root, Blue, 720, 1280);
        var (scene, isFrameOver, readLate) = (SKColors.Red, false, false);

        // Slow to read what it paints, so that a frame that ended before the reading would let the scene change under it.
        var stage = new RenderTexture(40, 40)
        {
            Painter = canvas =>
            {
                Thread.Sleep(30);
                readLate |= Volatile.Read(ref isFrameOver);
                canvas.Clear(scene);
            },
        };
        Empty(Root, 200, 200).Add(new TextureView { Texture = stage });
        using var cache = new FrameCache { ShowsStagesLate = true };
        using var kept = new KeptScreen();
        SKColor Shown()
        {
            cache.Draw(kept.Canvas, Viewport, keepsFrame: true);
            return kept.Bitmap.GetPixel(145, 240);
        }

        Assert.Equal(SKColors.Red, Shown());
        (scene, isFrameOver) = (SKColors.Lime, false);
        stage.Refresh();
        Assert.Equal(SKColors.Red, Shown());

        // The scene changes as soon as the frame is over; the picture painted is of the scene as the frame left it.
        Volatile.Write(ref isFrameOver, true);
        scene = SKColors.Yellow;
        Assert.Equal(SKColors.Lime, Shown());
        Assert.False(readLate);
    }

    /// <summary>A large scene that pans as a whole, with a row of still, see-through tiles climbing across it.</summary>
    private (Node World, List<Image> Tiles) PannedWorld(int count, float size, Vector2 first, Vector2 step)
    {
        var world = Box(Root, Blue, 2400, 3000).Node;
        world.IsPanned = true;
        var tiles = Enumerable.Range(0, count)
            .Select(k => Box(world, new Color(1, 0.1f * k, 0, 0.8f), size, size, x: first.X + (step.X * k), y: first.Y + (step.Y * k)))
            .ToList();
        return (world, tiles);
    }

    /// <summary>A surface of 290 x 480 that keeps each frame drawn on it, as a window's back buffer does.</summary>
    private sealed class KeptScreen : IDisposable
    {
        public KeptScreen() => Canvas = new SKCanvas(Bitmap);

        public SKBitmap Bitmap { get; } = new(new SKImageInfo(290, 480));

        public SKCanvas Canvas { get; }

        /// <returns>The surface's bytes after the cache has drawn the screen on it over <see cref="Viewport"/>.</returns>
        public byte[] Draw(FrameCache cache)
        {
            cache.Draw(Canvas, Viewport, keepsFrame: true);
            return Bitmap.Bytes;
        }

        public void Dispose()
        {
            Canvas.Dispose();
            Bitmap.Dispose();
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
