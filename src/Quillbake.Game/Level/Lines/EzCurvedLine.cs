/*
 * Draws through CurvedLineRenderer nodes. DrawCurve and Hide work on the shared line, which is
 * made on first use and made again once it is no longer alive. DrawNewCurve makes a node at each
 * call and keeps no reference to it, so the caller must hold on to the returned renderer.
 */
namespace Quillbake.Game.Level.Lines;

/// <summary>Draws curved lines in one call: on a shared line, or on a new one.</summary>
public static class EzCurvedLine
{
    private static CurvedLineRenderer? m_CurvedLineRenderer;

    /// <summary>
    /// The field is static and would outlive the engine's run, so it is emptied when the engine
    /// stops.
    /// </summary>
    static EzCurvedLine() => Engine.Stopped += () => m_CurvedLineRenderer = null;

    /// <summary>The shared line.</summary>
    public static CurvedLineRenderer CreateCurveLine() => m_CurvedLineRenderer.IsAlive()
        ? m_CurvedLineRenderer
        : m_CurvedLineRenderer = CreateCurveLineNew(BuiltInResources.FindShader("Corvath/PathLine") is { } shader ? new Material(shader) : null);

    public static CurvedLineRenderer CreateCurveLineNew(Material? material)
    {
        var line = Node.Create("CurvedLine").Add<CurvedLineRenderer>();
        line.lineMaterial = material;
        return line;
    }

    public static void DrawCurve(Vector3[] points, int count, Color color, float lineWidth) => Draw(CreateCurveLine(), points, count, color, lineWidth);

    public static CurvedLineRenderer DrawNewCurve(Vector3[] points, int count, Color color, Material? mat, float lineWidth) =>
        Draw(CreateCurveLineNew(mat), points, count, color, lineWidth);

    /// <summary>
    /// Goes through CreateCurveLine, so hiding before anything was drawn creates the line first.
    /// </summary>
    public static void Hide() => CreateCurveLine().Hide();

    private static CurvedLineRenderer Draw(CurvedLineRenderer line, Vector3[] points, int count, Color color, float lineWidth)
    {
        line.lineWidth = lineWidth;
        line.SetLinePositions(points, count, color, intensity: 1);
        return line;
    }
}
