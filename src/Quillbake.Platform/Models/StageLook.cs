using System.Runtime.InteropServices;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>
/// All that decides the picture of a stage: each solid in the order it is met, where its camera sees it and how it is
/// shaped and coloured, and the backdrop. Two equal looks paint the same pixels, so a stage whose look has not changed
/// since it was painted need not be painted again, and one of which only some solids changed only where they were and are.
/// </summary>
internal sealed class StageLook
{
    /// <summary>Pixels round a solid's reach, for the smoothing of its edges.</summary>
    private const int Fringe = 2;

    private Take painted = new();
    private Take now = new();

    /// <summary>Whether the stage looks as it did when last painted.</summary>
    /// <param name="stageToView">From the stage's space to the view, as the painter is given it.</param>
    public bool IsAsPainted(Node? stage, in Matrix4x4 stageToView, Texture? backdrop)
    {
        now.Read(this, stage, stageToView, backdrop);
        return now.Scene == painted.Scene && Span(now.Values).SequenceEqual(Span(painted.Values));
    }

    /// <summary>Takes note of the stage as it is painted.</summary>
    /// <param name="stageToView">From the stage's space to the view, as the painter is given it.</param>
    /// <param name="size">The picture's, in pixels.</param>
    /// <returns>The pixels of the picture that have changed since it was last painted.</returns>
    public SKRectI Paint(Node? stage, in Matrix4x4 stageToView, Texture? backdrop, SKSizeI size)
    {
        now.Read(this, stage, stageToView, backdrop);
        var changed = Changes(size);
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
            Scene = (stage, backdrop, backdrop?.Version ?? 0);
            if (stage is not null)
            {
                AddMatrix(stageToView);
                Collect(look, stage, stageToView, host: -1);
            }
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
