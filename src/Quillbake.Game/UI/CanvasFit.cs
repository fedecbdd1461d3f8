namespace Quillbake.Game.UI;

/// <summary>Scales its canvas to the screen's height, or to its width on a screen much narrower than the design.</summary>
public sealed class CanvasFit : Component
{
    private const float NarrowTolerance = 0.1f;

    public static void SetCanvasScaler(Node canvas)
    {
        var isNarrow = (float)Screen.Width / Screen.Height < SharedGlobalConstants.GameDevelopRate - NarrowTolerance;
        canvas.Get<CanvasZoom>()?.Match = isNarrow ? 0 : 1;
    }

    protected override void OnWake() => SetCanvasScaler(Node);
}
