using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>
/// All that decides the picture of a stage: each solid in the order it is met, where its camera sees it and how it is
/// shaped and coloured, and the backdrop. Two equal looks paint the same pixels, so a stage whose look has not changed
/// since it was painted need not be painted again, and one of which only some solids changed only where they were and are.
/// A look whose solids have all moved by less than can be seen since it was painted counts as unchanged too.
/// </summary>
internal sealed class StageLook
{
    /// <summary>
    /// How far, in pixels of the picture, an outline may have moved since it was painted and still count as where it was.
    /// Figures at rest breathe: their outlines creep by a tenth or two of a pixel from one tick to the next, and each
    /// painting would fill every tile that they reach again. An edge that has moved by a quarter of a pixel has changed
    /// the smoothed pixels along it by at most a quarter of its contrast, and keeps its shape; that a figure lags so little
    /// behind its pose cannot be seen. The drift that adds up is painted as soon as it passes this, so no outline lags more.
    /// </summary>
    public const float Unseen = 0.25f;

    /// <summary>Pixels round a solid's reach, for the smoothing of its edges.</summary>
    private const int Fringe = 2;

    /// <summary>The values of a placed matrix, which lead each solid's.</summary>
    private const int PlacementValues = 16;

    private Take painted = new();
    private Take now = new();

    /// <summary>Whether the stage looks as it did when last painted.</summary>
    /// <param name="stageToView">From the stage's space to the view, as the painter is given it.</param>
    public bool IsAsPainted(Node? stage, in Matrix4x4 stageToView, Texture? backdrop)
    {
        now.Read(this, stage, stageToView, backdrop);
        return now.Scene == painted.Scene
            && (Span(now.Values).SequenceEqual(Span(painted.Values)) || (stage is not null && HasMovedUnseen(stage, stageToView)));
    }

    /// <summary>Takes note of the stage as it is painted.</summary>
    /// <param name="stageToView">From the stage's space to the view, as the painter is given it.</param>
    /// <param name="size">The picture's, in pixels.</param>
    /// <returns>The pixels of the picture that have changed since it was last painted.</returns>
    public SKRectI Paint(Node? stage, in Matrix4x4 stageToView, Texture? backdrop, SKSizeI size)
    {
        now.Read(this, stage, stageToView, backdrop);
        var changed = Changes(size);
        if (stage is not null)
        {
            ModelPainter.Order(stage, stageToView, now.Order);
        }

        (painted, now) = (now, painted);
        return changed;
    }

    public void Add(float value) => now.Values.Add(value);

    public void Add(bool value) => now.Values.Add(value ? 1 : 0);

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(Color? value)
    {
        Add(value.HasValue);
        Add(value.GetValueOrDefault());
    }

    /// <summary>
    /// Whether every solid is as painted but for its placement, its outline has moved by no more than <see cref="Unseen"/>,
    /// and the solids are painted in the same order.
    /// </summary>
    private bool HasMovedUnseen(Node stage, in Matrix4x4 stageToView)
    {
        if (!(Farthest(Unseen) <= Unseen))
        {
            return false;
        }

        ModelPainter.Order(stage, stageToView, now.Order);
        return Span(now.Order).SequenceEqual(Span(painted.Order));
    }

    /// <summary>
    /// How far, in pixels, the outline of a solid that has moved since it was painted has moved at most, if the stage is
    /// otherwise as painted.
    /// </summary>
    /// <param name="limit">Beyond which it need not look further.</param>
    /// <returns>Zero if nothing moved; infinity if anything else changed.</returns>
    private float Farthest(float limit)
    {
        var solids = now.Solids.Count;
        var values = Span(now.Values);
        var before = Span(painted.Values);
        var head = solids == 0 ? values.Length : now.Starts[0];
        if (now.Scene != painted.Scene || solids != painted.Solids.Count || values.Length != before.Length
            || !Span(now.Starts).SequenceEqual(Span(painted.Starts)) || !Span(now.Hosts).SequenceEqual(Span(painted.Hosts))
            || !Span(now.Solids).SequenceEqual(Span(painted.Solids)) || !values[..head].SequenceEqual(before[..head]))
        {
            return float.PositiveInfinity;
        }

        var farthest = 0f;
        for (var i = 0; i < solids && farthest <= limit; i++)
        {
            var (start, end) = (now.Starts[i], i + 1 < solids ? now.Starts[i + 1] : values.Length);
            if (!values[(start + PlacementValues)..end].SequenceEqual(before[(start + PlacementValues)..end]))
            {
                return float.PositiveInfinity;
            }

            if (!values[start..(start + PlacementValues)].SequenceEqual(before[start..(start + PlacementValues)]))
            {
                farthest = Math.Max(farthest, Trace.Farthest(now.Traces, now.TraceOf(i), painted.Traces, painted.TraceOf(i)));
            }
        }

        return farthest;
    }

    private static SKRectI PixelsOf(SKRect reach, SKSizeI size)
    {
        // The painter's view has its origin in the middle and y up.
        var (x, y) = (size.Width / 2f, size.Height / 2f);
        return new SKRectI(
            (int)MathF.Floor(x + reach.Left) - Fringe,
            (int)MathF.Floor(y - reach.Bottom) - Fringe,
            (int)MathF.Ceiling(x + reach.Right) + Fringe,
            (int)MathF.Ceiling(y - reach.Top) + Fringe);
    }

    private static Span<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    private SKRectI Changes(SKSizeI size)
    {
        var whole = SKRectI.Create(size);
        var solids = now.Solids.Count;
        var values = Span(now.Values);
        var before = Span(painted.Values);
        var head = solids == 0 ? values.Length : now.Starts[0];
        if (now.Scene != painted.Scene || solids != painted.Solids.Count || values.Length != before.Length
            || !Span(now.Starts).SequenceEqual(Span(painted.Starts)) || !values[..head].SequenceEqual(before[..head]))
        {
            for (var i = 0; i < solids; i++)
            {
                now.Reaches.Add(ModelPainter.Measure(now.Solids[i], now.Placements[i]));
            }

            return whole;
        }

        var changed = SKRectI.Empty;
        var isChanged = now.IsChanged;
        for (var i = 0; i < solids; i++)
        {
            var range = now.Starts[i]..(i + 1 < solids ? now.Starts[i + 1] : values.Length);

            // What a solid paints on decides the order of those tied to it, so they change with it.
            isChanged.Add((now.Hosts[i] >= 0 && isChanged[now.Hosts[i]]) || !values[range].SequenceEqual(before[range]));
            if (!isChanged[i])
            {
                now.Reaches.Add(painted.Reaches[i]);
                continue;
            }

            var reach = ModelPainter.Measure(now.Solids[i], now.Placements[i]);
            now.Reaches.Add(reach);
            foreach (var each in (ReadOnlySpan<SKRect>)[painted.Reaches[i], reach])
            {
                if (!each.IsEmpty)
                {
                    changed = Union(changed, PixelsOf(each, size));
                }
            }
        }

        return SKRectI.Intersect(changed, whole);
    }

    /// <summary>One reading of a stage.</summary>
    private sealed class Take
    {
        /// <summary>The stage's own placement, then each solid's: its placement and what it gives <see cref="StageLook"/>.</summary>
        public readonly List<float> Values = [];

        /// <summary>For each solid, where its values start.</summary>
        public readonly List<int> Starts = [];

        /// <summary>For each solid, the nearest solid above it, or -1.</summary>
        public readonly List<int> Hosts = [];

        public readonly List<Solid> Solids = [];

        public readonly List<Matrix4x4> Placements = [];

        /// <summary>For each solid, the box in the view that holds what it paints.</summary>
        public readonly List<SKRect> Reaches = [];

        public readonly List<bool> IsChanged = [];

        /// <summary>What the solids paint, each taken down when first asked for.</summary>
        public readonly Trace Traces = new();

        /// <summary>The solids as painted, from far to near, when the look was painted.</summary>
        public readonly List<Solid> Order = [];

        /// <summary>For each solid, its part of <see cref="Traces"/>, with a negative count until it is taken down.</summary>
        private readonly List<Trace.Run> traced = [];

        public (Node? Stage, Texture? Backdrop, int Version) Scene { get; private set; }

        public void Read(StageLook look, Node? stage, in Matrix4x4 stageToView, Texture? backdrop)
        {
            Values.Clear();
            Starts.Clear();
            Hosts.Clear();
            Solids.Clear();
            Placements.Clear();
            Reaches.Clear();
            IsChanged.Clear();
            Traces.Clear();
            Order.Clear();
            traced.Clear();
            Scene = (stage, backdrop, backdrop?.Version ?? 0);
            if (stage is not null)
            {
                AddMatrix(stageToView);
                Collect(look, stage, stageToView, host: -1);
            }
        }

        /// <summary>What a solid paints, placed as it was read.</summary>
        public Trace.Run TraceOf(int solid)
        {
            if (traced[solid].PointCount < 0)
            {
                traced[solid] = ModelPainter.Trace(Solids[solid], Placements[solid], Traces);
            }

            return traced[solid];
        }

        private void AddMatrix(in Matrix4x4 m)
        {
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    Values.Add(m[row, column]);
                }
            }
        }

        private void Collect(StageLook look, Node node, in Matrix4x4 toView, int host)
        {
            // As the painter meets them; it leaves some out, but a change in those repaints no more than it should.
            if (node.Get<Solid>() is { IsEnabled: true } solid)
            {
                Starts.Add(Values.Count);
                Hosts.Add(host);
                Solids.Add(solid);
                Placements.Add(toView);
                traced.Add(new Trace.Run(0, -1, 0, -1));
                AddMatrix(toView);
                solid.Describe(look);
                host = Solids.Count - 1;
            }

            foreach (var child in node.ChildList)
            {
                if (child.IsActive)
                {
                    Collect(look, child, child.LocalToParent * toView, host);
                }
            }
        }
    }
}
