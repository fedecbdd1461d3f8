using System.Collections.Concurrent;
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Models;

/// <summary>Paints the flat outlines that solids project to, each with a rim and lit from the upper left.</summary>
internal sealed class SolidBrush : IDisposable
{
    private const float RimDarkness = 0.42f;

    /// <summary>Shared by the brushes of every thread, which would otherwise each make their own as they first paint a figure.</summary>
    private static readonly ConcurrentDictionary<Color, SKShader> BallShaders = [];

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder builder = new();
    private Color color;
    private bool isFlat;
    private float rim;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Whether it only measures, in <see cref="Reach"/>, rather than paints.</summary>
    public bool IsMeasuring { get; set; }

    /// <summary>The box in the view that holds all that would have been painted since it was last emptied.</summary>
    public SKRect Reach { get; set; } = SKRect.Empty;

    /// <summary>While it measures, also takes down there what it would paint.</summary>
    public Trace? Tracing { get; set; }

    /// <summary>View units to one unit of the solid being drawn.</summary>
    public float Scale { get; private set; }

    /// <summary>Maps the unit circle onto the outline of a transformed unit ball, without turning it, so that its light stays put.</summary>
    public static Matrix3x2 EllipseOf(in Matrix4x4 m)
    {
        var (x, y) = (new Vector3(m.M11, m.M21, m.M31), new Vector3(m.M12, m.M22, m.M32));
        var (xx, xy, yy) = (x.LengthSquared(), Vector3.Dot(x, y), y.LengthSquared());
        var area = MathF.Sqrt(Math.Max((xx * yy) - (xy * xy), 0));
        var norm = Math.Max(MathF.Sqrt(xx + yy + (2 * area)), 1e-6f);
        return new Matrix3x2((xx + area) / norm, xy / norm, xy / norm, (yy + area) / norm, m.M41, m.M42);
    }

    public void Begin(Solid solid, float scale)
    {
        Scale = scale;
        rim = solid.Outline * scale;
        Use(solid.Color, solid.IsFlat);
        Tracing?.Length(rim);
    }

    public void Use(Color color, bool isFlat) => (this.color, this.isFlat) = (color, isFlat);

    public void Ellipse(in Matrix4x4 fromBall)
    {
        var ellipse = EllipseOf(fromBall);
        if (IsMeasuring)
        {
            if (Tracing is { } trace)
            {
                TraceKind(trace, 1);
                trace.Ellipse(ellipse);
            }

            var (x, y) = (Math.Abs(ellipse.M11) + Math.Abs(ellipse.M21), Math.Abs(ellipse.M12) + Math.Abs(ellipse.M22));
            Reaches(ellipse.Translation, new Vector2(x, y) + new Vector2(Math.Max(rim, 0)));
            return;
        }

        if (rim > 0)
        {
            Circle(ellipse + new Matrix3x2(rim, 0, 0, rim, 0, 0), Plain(Shade.Darker(color, RimDarkness)));
        }

        Circle(ellipse, Body());
    }

    public void Rod(Vector2 from, Vector2 to, float radius)
    {
        if (IsMeasuring)
        {
            if (Tracing is { } trace)
            {
                TraceKind(trace, 2);
                trace.Point(from);
                trace.Point(to);
                trace.Length(radius);
            }

            var reach = new Vector2(Math.Abs(radius) + Math.Max(rim, 0));
            Reaches(from, reach);
            Reaches(to, reach);
            return;
        }

        if (rim > 0)
        {
            Canvas.DrawLine(from.ToSkia(), to.ToSkia(), Plain(Shade.Darker(color, RimDarkness), 2 * (radius + rim)));
        }

        Canvas.DrawLine(from.ToSkia(), to.ToSkia(), Plain(isFlat ? color : Shade.Darker(color, 0.1f), 2 * radius));
        if (!isFlat)
        {
            var towardsLight = new Vector2(-0.2f, 0.2f) * radius;
            Canvas.DrawLine((from + towardsLight).ToSkia(), (to + towardsLight).ToSkia(), Plain(Shade.Lighter(color, 0.08f), 1.35f * radius));
        }
    }

    /// <summary>A polygon, shaded as a part of the given ellipse or else of the one that fills its box.</summary>
    public void Blob(ReadOnlySpan<Vector2> points, Matrix3x2? shading = null, float rounding = 0)
    {
        var fromCircle = shading ?? BoxOf(points);
        var isShaded = Matrix3x2.Invert(fromCircle, out var toCircle);
        var isDrawn = points.Length >= 3 && isShaded;
        if (IsMeasuring && Tracing is { } trace)
        {
            // The box that shades it by default follows its points.
            TraceKind(trace, 3);
            trace.Mark(isDrawn);
            trace.Mark(shading.HasValue);
            trace.Points(points);
            trace.Ellipse(shading ?? default);
            trace.Length(rounding);
        }

        if (!isDrawn)
        {
            return;
        }

        if (IsMeasuring)
        {
            Reaches(points, Math.Max(rim, 0) + Math.Max(rounding, 0));
            return;
        }

        using var path = Polygon(points);
        if (rim > 0)
        {
            path.Draw(Canvas, Plain(Shade.Darker(color, RimDarkness), 2 * (rim + rounding)));
        }

        if (rounding > 0)
        {
            path.Draw(Canvas, Plain(color, 2 * rounding));
        }

        path.Transform(toCircle);
        Canvas.Save();
        Canvas.Concat(fromCircle.ToSkia());
        path.Draw(Canvas, Body());
        Canvas.Restore();
    }

    /// <summary>The convex outline round some points, which it reorders.</summary>
    public void Hull(Span<Vector2> points, float rounding = 0)
    {
        // The outline round points that each moved so far moves no farther, whichever points it passes through.
        var trace = IsMeasuring ? Tracing : null;
        if (trace is not null)
        {
            TraceKind(trace, 4);
            trace.Points(points);
            trace.Length(rounding);
            Tracing = null;
        }

        for (var i = 1; i < points.Length; i++)
        {
            for (var j = i; j > 0 && (points[j].X, points[j].Y).CompareTo((points[j - 1].X, points[j - 1].Y)) < 0; j--)
            {
                (points[j], points[j - 1]) = (points[j - 1], points[j]);
            }
        }

        Span<Vector2> hull = stackalloc Vector2[2 * points.Length];
        var count = 0;
        for (var side = 0; side < 2; side++)
        {
            var floor = count + 2;
            foreach (var point in points)
            {
                while (count >= floor && Vector2.Cross(hull[count - 1] - hull[count - 2], point - hull[count - 2]) <= 0)
                {
                    count--;
                }

                hull[count++] = point;
            }

            count--;
            points.Reverse();
        }

        Blob(hull[..count], rounding: rounding);
        Tracing = trace ?? Tracing;
    }

    /// <summary>A plain polygon with soft corners and no rim.</summary>
    public void Facet(ReadOnlySpan<Vector2> points, float rounding, Color shade)
    {
        if (IsMeasuring)
        {
            if (Tracing is { } trace)
            {
                // Only the colour as painted: the light on a face changes it by less than a step now and then.
                TraceKind(trace, 5);
                trace.Mark((uint)shade.ToSkia());
                trace.Points(points);
                trace.Length(rounding);
            }

            Reaches(points, Math.Abs(rounding));
            return;
        }

        using var path = Polygon(points);
        path.Draw(Canvas, Plain(shade, 2 * rounding));
        path.Draw(Canvas, Plain(shade));
    }

    public void Curve(ReadOnlySpan<Vector2> points, bool isClosed, float width, Color? fill)
    {
        if (IsMeasuring && Tracing is { } trace)
        {
            TraceKind(trace, 6);
            trace.Mark(isClosed);
            trace.Mark(fill.HasValue);
            trace.Mark(fill.GetValueOrDefault());
            trace.Points(points);
            trace.Length(width);
        }

        if (points.Length < 2)
        {
            return;
        }

        if (IsMeasuring)
        {
            // A curve keeps within the points that pull it.
            Reaches(points, (Math.Abs(width) / 2) + Math.Max(rim, 0));
            return;
        }

        builder.MoveTo((isClosed ? (points[^1] + points[0]) / 2 : points[0]).ToSkia());
        for (var i = isClosed ? 0 : 1; i < points.Length - (isClosed ? 0 : 1); i++)
        {
            var next = points[(i + 1) % points.Length];
            builder.QuadTo(points[i].ToSkia(), (!isClosed && i == points.Length - 2 ? next : (points[i] + next) / 2).ToSkia());
        }

        if (points.Length == 2)
        {
            builder.LineTo(points[1].ToSkia());
        }

        if (isClosed || fill is not null)
        {
            builder.Close();
        }

        using var path = new Outline(builder);
        if (fill is { } inside)
        {
            path.Draw(Canvas, Plain(inside));
        }

        if (rim > 0)
        {
            path.Draw(Canvas, Plain(Shade.Darker(color, RimDarkness), width + (2 * rim)));
        }

        path.Draw(Canvas, Plain(color, width));
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }

    /// <summary>Marks what is drawn next, in which colour.</summary>
    private void TraceKind(Trace trace, int kind)
    {
        trace.Mark(kind);
        trace.Mark(color);
        trace.Mark(isFlat);
    }

    private void Reaches(Vector2 centre, Vector2 reach)
    {
        var box = new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
        Reach = Reach.IsEmpty ? box : SKRect.Union(Reach, box);
    }

    private void Reaches(ReadOnlySpan<Vector2> points, float reach)
    {
        foreach (var point in points)
        {
            Reaches(point, new Vector2(reach));
        }
    }

    private static Matrix3x2 BoxOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Matrix3x2.CreateScale(Vector2.Max((max - min) / 2, new Vector2(0.01f))) * Matrix3x2.CreateTranslation((min + max) / 2);
    }

    private Outline Polygon(ReadOnlySpan<Vector2> points)
    {
        builder.MoveTo(points[0].ToSkia());
        foreach (var point in points[1..])
        {
            builder.LineTo(point.ToSkia());
        }

        builder.Close();
        return new Outline(builder);
    }

    private void Circle(Matrix3x2 placement, SKPaint fill)
    {
        Canvas.Save();
        Canvas.Concat(placement.ToSkia());
        Canvas.DrawCircle(0, 0, 1, fill);
        Canvas.Restore();
    }

    /// <summary>One colour: a fill, or a stroke when given a width.</summary>
    private SKPaint Plain(Color plain, float strokeWidth = 0)
    {
        paint.Shader = null;
        paint.Color = plain.ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    /// <summary>The solid's own fill, for the unit circle.</summary>
    private SKPaint Body()
    {
        if (isFlat)
        {
            return Plain(color);
        }

        Plain(Color.White).Shader = BallShaders.GetOrAdd(color, static color =>
        {
            SKColor[] shades = [Shade.Lighter(color, 0.3f).ToSkia(), color.ToSkia(), Shade.Darker(color, 0.18f).ToSkia()];
            return SKShader.CreateRadialGradient(new(-0.28f, 0.44f), 1.7f, shades, [0, 0.55f, 1], SKShaderTileMode.Clamp);
        });
        return paint;
    }
}
