using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>
/// A texture that a camera or a video paints. It is repainted only when it is both out of date and wanted, and then only
/// the part of it that shows, so one that nothing visible shows costs nothing; in between it keeps its last picture, and
/// what comes into sight later is painted then. It is painted on other cores while the frame is drawn, a large picture in
/// strips side by side, so that the frame waits for it as little as may be. A frame that may show it a frame late does not
/// wait at all while it shows the picture before: the new one is handed to the next frame.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Textures are shared and have no one owner; their pixels go when they are collected.")]
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private const int PixelsPerStrip = 16_000;
    private const int MostStrips = 6;

    /// <summary>
    /// The picture is painted in tiles of this many pixels a side, each alone. Skia cuts the outlines that it fills at the
    /// edges of what it may paint, and where it cuts changes the smoothing of the edges a little; so a picture painted in
    /// part is the same as one painted whole only if both are cut in the same places. Every solid that a tile reaches is
    /// drawn again in that tile, and a figure's solids mostly cross its middle, so a figure's stage is one tile: in tiles of
    /// 128 pixels its painting took about a third more of the cores. Only larger pictures are cut, and painted side by side.
    /// </summary>
    private const int Tile = 512;

    /// <summary>Pixels round the part that shows that linear filtering reads.</summary>
    private const int Margin = 2;

    /// <summary>How many versions back the pixels that changed are known.</summary>
    private const int Remembered = 8;

    /// <summary>The steps, in parts of its own size, in which a picture is painted smaller where it shows smaller.</summary>
    private const int ScaleSteps = 32;

    /// <summary>
    /// How many times running the picture must be wanted smaller than it is painted before it is painted smaller: a
    /// picture that grows into sight is painted at its own size at once, and one that has settled only after a while.
    /// </summary>
    private const int WantsBeforeShrinking = 30;

    private SKBitmap? pixels;
    private Strip[] strips = [];
    private SKImage? picture;

    /// <summary>
    /// A copy of the pixels made by the core that finished the painting <see cref="paintings"/> counted when it was made,
    /// so that the frame that hands it over need not copy them itself.
    /// </summary>
    private (SKImage Image, int Painting)? ready;

    /// <summary>How many paintings were started; and of the last one, how many strips are yet to finish.</summary>
    private int paintings;
    private int unfinishedStrips;

    /// <summary>For each tile, row by row, the pixels of it that are not clear, as it was last painted.</summary>
    private SKRectI[] tileContent = [];

    /// <summary>The pixels of <see cref="picture"/> that may not be clear, with those that filtering mixes them into.</summary>
    private SKRectI pictureContent;

    /// <summary>The pixels that hold the present picture; empty when it is out of date.</summary>
    private SKRectI painted;

    /// <summary>
    /// For the last few versions, each with the pixels that changed to make it from the one before; none for a version that
    /// was invalidated.
    /// </summary>
    private readonly (int Version, SKRectI? Changed)[] history = new (int, SKRectI?)[Remembered];

    /// <summary>The layout that the pixels are handed on in; they are always painted in the platform's own.</summary>
    private SKColorType shownAs = SKImageInfo.PlatformColorType;

    /// <summary>How many times running it was wanted smaller than it is painted, and the largest scale of those.</summary>
    private (int Count, float Largest) smaller;

    /// <summary>
    /// The version that the pixels hold once painted. <see cref="Texture.Version"/> is that of the picture that frames show,
    /// which lags this one while the picture before is shown in its place.
    /// </summary>
    private int latest;

    /// <summary>The version of <see cref="picture"/>, and the pixels of it that hold the picture.</summary>
    private (int Version, SKRectI Painted) captured;

    /// <summary>The frame that last wanted the picture, by the painter that drew it.</summary>
    private Sighting lastSeen;

    /// <summary>Paints the picture on a cleared canvas, in pixels from the top left, a tile at a time. It runs on several threads at once.</summary>
    internal Action<SKCanvas>? Painter { get; set; }

    /// <summary>
    /// In place of <see cref="Painter"/>: paints several tiles in one call, each after it is begun, at <see cref="PaintScale"/>.
    /// What <see cref="Changes"/> tells is in those pixels too.
    /// </summary>
    internal Action<SKCanvas, Tiles>? TiledPainter { get; set; }

    /// <summary>
    /// Asked on the main thread whenever painting starts: takes note of what decides the picture, and tells which of its
    /// pixels that has changed since it was last asked. Without it, the picture changes only when invalidated.
    /// </summary>
    internal Func<SKRectI>? Changes { get; set; }

    /// <summary>The threads that paint it.</summary>
    internal Crew Crew { get; init; } = Crew.Painters;

    /// <summary>Whether it was invalidated or refreshed and has not been painted since.</summary>
    internal bool IsStale { get; private set; } = true;

    /// <summary>
    /// Whether it is being painted while frames show the picture before, which is handed over in place of that one by the
    /// first frame after the one that started the painting.
    /// </summary>
    internal bool IsBehind { get; private set; }

    /// <summary>
    /// Whether the last frame that wanted it could show the picture before while this one was painted, rather than wait for
    /// the painting: that frame's drawing does not grow with the painting, so stages may as well all paint in the same frames.
    /// </summary>
    internal bool IsShownLate { get; private set; }

    /// <summary>
    /// The layout of pixels that the screen being drawn takes as they are. A graphics card's driver would otherwise turn the
    /// red and blue of every pixel of every stage round on the thread that draws, so the painting cores do it, each on its
    /// own tiles. The stages are painted in the platform's layout all the same, which is what their pixels were made for.
    /// </summary>
    internal static SKColorType ShownColorType { get; set; } = SKImageInfo.PlatformColorType;

    /// <summary>
    /// The picture's pixels for one of its own: a stage is painted at no more pixels than the screen shows it at, up to its
    /// own size. Its painter paints in these pixels, from the top left of <see cref="PaintedSize"/>.
    /// </summary>
    internal float PaintScale { get; private set; } = 1;

    /// <summary>The pixels that a painter paints, at <see cref="PaintScale"/>: the whole picture, and a little of its edge.</summary>
    internal SKSizeI PaintedSize => new((int)MathF.Ceiling(Width * PaintScale), (int)MathF.Ceiling(Height * PaintScale));

    /// <summary>The whole picture.</summary>
    internal override SKImage Image
    {
        get
        {
            Want(SKRectI.Create(Width, Height), shownScale: 1);
            return Shown;
        }
    }

    /// <summary>The picture, of which only what was wanted since it was invalidated is sure to be painted; all if nothing was.</summary>
    internal SKImage Shown
    {
        get
        {
            if (IsStale)
            {
                WantPainted(Whole);
            }

            if (picture is null)
            {
                Capture();
            }

            return picture!;
        }
    }

    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    private SKRectI Whole => SKRectI.Create(PaintedSize);

    /// <summary>The part of <see cref="Shown"/> that holds a part of the picture, both in pixels from the top left.</summary>
    internal SKRect InShown(SKRect part) =>
        PaintScale == 1 ? part : new SKRect(part.Left * PaintScale, part.Top * PaintScale, part.Right * PaintScale, part.Bottom * PaintScale);

    /// <summary>
    /// The part of a part of <see cref="Shown"/> outside which all is clear, so that drawing only that draws the same pixels;
    /// a figure's stage is mostly the empty room round it.
    /// </summary>
    internal SKRect Holding(SKRect part) => SKRect.Intersect(part, pictureContent);

    /// <summary>
    /// The part of the picture that frames show outside which all is clear, in shares of its size from the top left; none
    /// while no picture is made, or one is wanted whole anew.
    /// </summary>
    internal SKRect? ShownContent
    {
        get
        {
            if (picture is not { Width: var width, Height: var height } || IsStale)
            {
                return null;
            }

            return new SKRect((float)pictureContent.Left / width, (float)pictureContent.Top / height, (float)pictureContent.Right / width, (float)pictureContent.Bottom / height);
        }
    }

    /// <summary>A new, blank texture of the same size.</summary>
    public RenderTexture Copy() => new(Width, Height) { Name = Name, Density = Density };

    /// <summary>Has the picture painted again before it is next shown.</summary>
    public void Invalidate()
    {
        HandOver(isShown: false);
        (IsStale, painted) = (true, SKRectI.Empty);
        NextVersion(null);
    }

    /// <summary>Has what has changed of the picture painted again before it is next shown.</summary>
    internal void Refresh()
    {
        HandOver(isShown: true);
        IsStale = true;
        NextVersion(SKRectI.Empty);
    }

    /// <summary>
    /// The pixels that differ between the picture of an earlier version and this one, once painted; none when that is not known,
    /// as after an invalidation, or before what has changed has been painted.
    /// </summary>
    internal SKRectI? ChangedSince(int version)
    {
        if (IsStale || version > Version || Version - version > Remembered)
        {
            return null;
        }

        var changed = SKRectI.Empty;
        for (var v = version + 1; v <= Version; v++)
        {
            if (history[v % Remembered] is not (var kept, { } part) || kept != v)
            {
                return null;
            }

            changed = changed.IsEmpty ? part : part.IsEmpty ? changed : SKRectI.Union(changed, part);
        }

        return changed.IsEmpty || PaintScale == 1 ? changed : OwnPixelsOf(changed);
    }

    /// <summary>The picture's own pixels that some painted pixels show, with those that filtering mixes into them.</summary>
    private SKRectI OwnPixelsOf(SKRectI painted) => SKRectI.Intersect(
        new SKRectI(
            (int)MathF.Floor((painted.Left - 1) / PaintScale),
            (int)MathF.Floor((painted.Top - 1) / PaintScale),
            (int)MathF.Ceiling((painted.Right + 1) / PaintScale),
            (int)MathF.Ceiling((painted.Bottom + 1) / PaintScale)),
        SKRectI.Create(Width, Height));

    /// <summary>
    /// Has other cores paint whatever of a part of the picture is not yet painted. The scene must stand still until
    /// <see cref="AwaitPainting"/>.
    /// </summary>
    /// <param name="part">In the picture's own pixels from the top left.</param>
    /// <param name="shownScale">The screen's pixels for one of the picture's where it shows.</param>
    /// <param name="seen">
    /// The frame that wants it, if that frame may show the picture before while this one is painted: only a frame drawn by
    /// the same painter right after one that showed it may, since only that one has the picture before in sight.
    /// </param>
    /// <returns>Whether any painting started.</returns>
    internal bool Want(SKRectI part, float shownScale, Sighting? seen = null)
    {
        var mayLag = seen is { } frame && lastSeen.Painter == frame.Painter && lastSeen.Frame >= frame.Frame - 1;
        IsShownLate = seen is not null;
        if (seen != lastSeen || seen is null)
        {
            // What was painted while a frame before showed the picture before is shown from this frame on, and by others.
            HandOver(isShown: true);
            lastSeen = seen ?? lastSeen;
        }

        Scale(shownScale);
        return WantPainted(
            PaintScale == 1 ? part : new SKRectI(
                (int)MathF.Floor(part.Left * PaintScale),
                (int)MathF.Floor(part.Top * PaintScale),
                (int)MathF.Ceiling(part.Right * PaintScale),
                (int)MathF.Ceiling(part.Bottom * PaintScale)),
            mayLag);
    }

    /// <param name="part">In the pixels painted, from the top left.</param>
    /// <param name="mayLag">Whether the picture before may show while this one is painted, if it holds the part.</param>
    private bool WantPainted(SKRectI part, bool mayLag = false)
    {
        part.Inflate(Margin, Margin);
        part = SKRectI.Intersect(part, Whole);
        if (part.IsEmpty || (!IsStale && painted.Contains(part) && !(IsBehind && !captured.Painted.Contains(part))))
        {
            return false;
        }

        // A frame that shows the picture before shows all of it as before: what more it needs is painted now, with the rest.
        HandOver(isShown: true);

        // What has been painted must be finished before the painter is asked what has changed since.
        AwaitPainting();
        var changed = Changes?.Invoke() ?? (IsStale ? Whole : SKRectI.Empty);
        if (painted.IsEmpty)
        {
            painted = Paint(part);
        }
        else
        {
            // What showed before and has changed since is painted again with what comes into sight, so that no two parts
            // show the figures in two poses.
            var wrong = SKRectI.Intersect(changed, painted);
            var grown = painted.Contains(part) ? painted : SKRectI.Union(painted, part);
            var added = grown == painted ? SKRectI.Empty : IsJoined(painted, part) ? part : grown;
            var todo = wrong.IsEmpty ? added : added.IsEmpty ? wrong : SKRectI.Union(wrong, added);

            // Frames go on showing the picture before until this one is painted, if it stands in for all that they show.
            IsBehind = mayLag && IsStale && !todo.IsEmpty && added.IsEmpty && picture is not null && captured.Painted.Contains(part);
            var covered = todo.IsEmpty ? grown : Paint(todo);
            painted = IsJoined(grown, covered) ? SKRectI.Union(grown, covered) : grown;
            if (!IsStale && !wrong.IsEmpty)
            {
                NextVersion(SKRectI.Empty);
            }

            // What is painted anew shows in place of what was there: the pixels of the tiles outside what changed come out as before.
            NoteChanged(todo);
            if (IsBehind)
            {
                Version = captured.Version;
            }
        }

        IsStale = false;
        return true;
    }

    /// <summary>Makes the picture that frames show of the pixels, once they are painted.</summary>
    private void Capture()
    {
        AwaitPainting();
        foreach (var strip in strips)
        {
            strip.Finish();
        }

        picture?.Dispose();
        picture = TakeReady() ?? CopyPixels();
        captured = (latest, painted);
        pictureContent = ContentWithin(painted);
        Version = latest;
    }

    /// <summary>The copy that the last painting's core made, if it is of the pixels as they are; any other is let go.</summary>
    private SKImage? TakeReady()
    {
        var (copy, painting) = ready.GetValueOrDefault();
        ready = null;
        if (copy is not null && painting == paintings && copy.Width == PaintedSize.Width && copy.Height == PaintedSize.Height)
        {
            return copy;
        }

        copy?.Dispose();
        return null;
    }

    private SKImage CopyPixels()
    {
        var size = PaintedSize;
        return SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, shownAs, pixels!.AlphaType), pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>Called by each strip whose painting is done: the last of a painting's strips copies the pixels for the frame that will show them.</summary>
    private void NoteStripFinished(int painting)
    {
        if (Interlocked.Decrement(ref unfinishedStrips) == 0)
        {
            ready = (CopyPixels(), painting);
        }
    }

    /// <summary>Ends the showing of the picture before: frames show the one painted since, when they show one at all.</summary>
    /// <param name="isShown">Whether the new one is wanted; else it is let go as well, to be made when it is.</param>
    private void HandOver(bool isShown)
    {
        if (!IsBehind)
        {
            // What was painted for a frame that did not draw it, as a stage just beyond the screen's edge, is taken now, so
            // that it may show while the next is painted.
            if (isShown && picture is null && !painted.IsEmpty)
            {
                Capture();
            }

            return;
        }

        IsBehind = false;
        if (isShown)
        {
            Capture();
            return;
        }

        AwaitPainting();
        picture?.Dispose();
        picture = null;
        Version = latest;
    }

    /// <summary>
    /// Paints the picture at as many pixels as the screen shows it at, to the next step up, and at its own size at most.
    /// Only a camera's stage is painted smaller, since only its painter paints at any scale.
    /// </summary>
    private void Scale(float shownScale)
    {
        var wanted = TiledPainter is null || !(shownScale < 1) ? 1 : Math.Max(MathF.Ceiling(shownScale * ScaleSteps), 1) / ScaleSteps;
        if (wanted >= PaintScale)
        {
            smaller = default;
            if (wanted > PaintScale)
            {
                // What grows may grow on: it is painted at its own size until it settles.
                Rescale(1);
            }

            return;
        }

        smaller = (smaller.Count + 1, Math.Max(smaller.Largest, wanted));
        if (smaller.Count >= WantsBeforeShrinking)
        {
            Rescale(smaller.Largest);
        }
    }

    private void Rescale(float scale)
    {
        smaller = default;
        AwaitPainting();
        PaintScale = scale;
        Invalidate();
    }

    private void NextVersion(SKRectI? changed)
    {
        Version = ++latest;
        history[latest % Remembered] = (latest, changed);
    }

    /// <summary>Counts some pixels as changed in the latest version.</summary>
    private void NoteChanged(SKRectI part)
    {
        if (!part.IsEmpty && history[latest % Remembered] is (var version, { } changed) && version == latest)
        {
            history[latest % Remembered] = (version, changed.IsEmpty ? part : SKRectI.Union(changed, part));
        }
    }

    /// <summary>Waits for the strips being painted, or paints them here.</summary>
    internal void AwaitPainting()
    {
        foreach (var strip in strips)
        {
            strip.Execute();
        }
    }

    /// <summary>
    /// Waits until the painting no longer reads the scene, which may then change; strips not yet begun are painted here.
    /// The pixels may still be being painted: whatever shows them waits for them with <see cref="AwaitPainting"/>.
    /// </summary>
    internal void AwaitRecording()
    {
        foreach (var strip in strips)
        {
            strip.AwaitRecording();
        }
    }

    /// <summary>Whether two rectangles together make one.</summary>
    private static bool IsJoined(SKRectI a, SKRectI b) =>
        a.Contains(b) || b.Contains(a)
        || (a.Left == b.Left && a.Right == b.Right && a.Bottom >= b.Top && b.Bottom >= a.Top)
        || (a.Top == b.Top && a.Bottom == b.Bottom && a.Right >= b.Left && b.Right >= a.Left);

    /// <returns>The pixels painted: the tiles that hold the part.</returns>
    private SKRectI Paint(SKRectI part)
    {
        if (pixels is null)
        {
            pixels = new SKBitmap(new SKImageInfo(Width, Height));
            tileContent = new SKRectI[Columns * (((Height - 1) / Tile) + 1)];
            strips = [.. Enumerable.Range(0, Math.Clamp(Width * Height / PixelsPerStrip, 1, MostStrips)).Select(_ => new Strip(pixels, this))];
        }

        // The picture before may still show: it is a copy, which the painting does not touch.
        if (!IsBehind)
        {
            picture?.Dispose();
            picture = null;
        }

        shownAs = IsSwapOf(ShownColorType, pixels.ColorType) ? ShownColorType : pixels.ColorType;
        var (left, top) = (part.Left / Tile, part.Top / Tile);
        var (across, down) = (((part.Right - 1) / Tile) - left + 1, ((part.Bottom - 1) / Tile) - top + 1);
        var count = Math.Clamp(part.Width * part.Height / PixelsPerStrip, 1, Math.Min(strips.Length, across * down));

        // A copy of a painting that no frame took is of no use now.
        TakeReady()?.Dispose();
        paintings++;
        unfinishedStrips = count;
        for (var i = 0; i < count; i++)
        {
            // Each strip takes a run of the tiles, row by row.
            strips[i].Start(new Tiles(left, top, across, (across * down * i / count)..(across * down * (i + 1) / count), Whole), paintings);
        }

        return SKRectI.Intersect(SKRectI.Create(left * Tile, top * Tile, across * Tile, down * Tile), Whole);
    }

    private int Columns => ((Width - 1) / Tile) + 1;

    /// <summary>The pixels of the tiles that meet some pixels that may not be clear, with the margin that filtering reads.</summary>
    private SKRectI ContentWithin(SKRectI area)
    {
        var content = SKRectI.Empty;
        for (var row = area.Top / Tile; row <= (area.Bottom - 1) / Tile && !area.IsEmpty; row++)
        {
            for (var column = area.Left / Tile; column <= (area.Right - 1) / Tile; column++)
            {
                var tile = tileContent[(row * Columns) + column];
                content = tile.IsEmpty ? content : content.IsEmpty ? tile : SKRectI.Union(content, tile);
            }
        }

        content.Inflate(Margin, Margin);
        return content.IsEmpty ? SKRectI.Empty : SKRectI.Intersect(content, area);
    }

    /// <summary>The smallest rectangle that holds every pixel of a part of a bitmap that is not wholly clear.</summary>
    private static SKRectI ContentOf(SKBitmap bitmap, SKRectI area)
    {
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        var all = bitmap.GetPixelSpan();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(all[(y * bitmap.RowBytes)..((y + 1) * bitmap.RowBytes)])[area.Left..area.Right];
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, area.Left + first), Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    private static bool IsSwapOf(SKColorType one, SKColorType other) =>
        (one, other) is (SKColorType.Rgba8888, SKColorType.Bgra8888) or (SKColorType.Bgra8888, SKColorType.Rgba8888);

    /// <summary>Turns a rectangle of four-byte pixels from one order of red and blue to the other.</summary>
    internal static void SwapRedAndBlue(SKBitmap bitmap, SKRectI area)
    {
        var (kept, low, high) = (new Vector<uint>(0xFF00FF00), new Vector<uint>(0x000000FF), new Vector<uint>(0x00FF0000));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()[(y * bitmap.RowBytes)..((y + 1) * bitmap.RowBytes)])[area.Left..area.Right];
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(row);
            for (var i = 0; i < vectors.Length; i++)
            {
                var pixel = vectors[i];
                vectors[i] = (pixel & kept) | (Vector.ShiftRightLogical(pixel, 16) & low) | (Vector.ShiftLeft(pixel, 16) & high);
            }

            for (var i = vectors.Length * Vector<uint>.Count; i < row.Length; i++)
            {
                var pixel = row[i];
                row[i] = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
            }
        }
    }

    /// <summary>A frame, counted by the painter that draws it, in which a picture is wanted.</summary>
    internal readonly record struct Sighting(object Painter, int Frame);

    /// <summary>A run of tiles, row by row, of a picture.</summary>
    internal readonly struct Tiles(int left, int top, int across, Range run, SKRectI whole)
    {
        public int Count => run.End.Value - run.Start.Value;

        /// <summary>The pixels of one of the tiles.</summary>
        public SKRectI this[int index]
        {
            get
            {
                var i = run.Start.Value + index;
                return SKRectI.Intersect(SKRectI.Create((left + (i % across)) * Tile, (top + (i / across)) * Tile, Tile, Tile), whole);
            }
        }

        /// <summary>Where one of the tiles lies among all of a picture's, counted row by row from the top left.</summary>
        public int PlaceOf(int index, int columns)
        {
            var i = run.Start.Value + index;
            return ((top + (i / across)) * columns) + left + (i % across);
        }

        /// <summary>Clips the canvas to a tile, alone, and clears it.</summary>
        public void Begin(SKCanvas canvas, int index)
        {
            canvas.RestoreToCount(1);
            canvas.Save();
            canvas.ClipRect(this[index]);
            canvas.Clear();
            canvas.Save();
        }
    }

    /// <summary>
    /// The tiles that one core paints. Their painter's calls are recorded first, which is all that reads the scene, and then
    /// played into the pixels: so the frame that started the painting need wait only for the recording, and the pixels are
    /// the same as if the painter had drawn them straight. A frame that finds the strip not yet begun records it itself and
    /// leaves the playing to the next core free.
    /// </summary>
    private sealed class Strip
    {
        private readonly SKCanvas canvas;
        private readonly SKPictureRecorder recorder = new();
        private readonly RenderTexture owner;
        private readonly Errand errand;

        /// <summary>Set once the painter's calls are recorded, or the errand is over.</summary>
        private readonly ManualResetEventSlim recorded = new(initialState: true);

        /// <summary>Held by whoever records the painter's calls.</summary>
        private readonly Lock recording = new();

        /// <summary>Whether the calls of the present run were recorded, or their recording failed with <see cref="failure"/>.</summary>
        private bool isRecorded = true;
        private ExceptionDispatchInfo? failure;
        private Tiles run;

        /// <summary>Which of the owner's paintings the run is of.</summary>
        private int painting;

        public Strip(SKBitmap pixels, RenderTexture owner)
        {
            canvas = new SKCanvas(pixels);
            this.owner = owner;
            errand = new Errand(() =>
            {
                lock (recording)
                {
                    RecordOnce();
                    if (failure is { } error)
                    {
                        failure = null;
                        error.Throw();
                    }
                }

                using (var calls = new Recording(recorder))
                {
                    canvas.RestoreToCount(1);
                    calls.Play(canvas);
                }

                canvas.Flush();
                for (var i = 0; i < run.Count; i++)
                {
                    if (owner.shownAs != pixels.ColorType)
                    {
                        SwapRedAndBlue(pixels, run[i]);
                    }

                    owner.tileContent[run.PlaceOf(i, owner.Columns)] = ContentOf(pixels, run[i]);
                }

                owner.NoteStripFinished(painting);
            }, owner.Crew);
        }

        /// <summary>Has another core paint a run of tiles; the errand being done, it may be given another.</summary>
        public void Start(Tiles tiles, int painting)
        {
            (run, this.painting) = (tiles, painting);
            isRecorded = false;
            recorded.Reset();
            errand.Start();
        }

        public void Execute() => errand.Execute();

        /// <summary>
        /// Returns once the painter no longer reads the scene: at once if that is done, after recording here if no core has
        /// begun. The pixels are left to the errand.
        /// </summary>
        public void AwaitRecording()
        {
            if (!recorded.IsSet && recording.TryEnter())
            {
                try
                {
                    RecordOnce();
                }
                finally
                {
                    recording.Exit();
                }
            }

            recorded.Wait();
        }

        public void Finish() => errand.Finish();

        /// <summary>Records the painter's calls of the present run unless that is done; <see cref="recording"/> is held.</summary>
        private void RecordOnce()
        {
            if (isRecorded)
            {
                return;
            }

            isRecorded = true;
            try
            {
                Record();
            }
            catch (Exception error)
            {
                // It is reported when the pixels are awaited; the recorder starts afresh when next begun.
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                recorded.Set();
            }
        }

        /// <summary>Records the painter's calls; the recording is then the recorder's to end.</summary>
        private void Record()
        {
            var bounds = run.Count == 0 ? SKRect.Empty : (SKRect)run[0];
            for (var i = 1; i < run.Count; i++)
            {
                bounds = SKRect.Union(bounds, run[i]);
            }

            var calls = recorder.BeginRecording(bounds);
            if (owner.TiledPainter is { } tiled)
            {
                tiled(calls, run);
            }
            else
            {
                for (var i = 0; i < run.Count; i++)
                {
                    run.Begin(calls, i);
                    owner.Painter?.Invoke(calls);
                }
            }
        }
    }
}
