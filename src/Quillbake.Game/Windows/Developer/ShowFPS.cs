/*
 * Counts updates against the real clock and, once the interval has passed, turns the count into a
 * rate and a text. Drawing is a separate step that the overlay pass calls while the component is
 * active, so it repeats the last text between measurements.
 */
namespace Quillbake.Game.Windows.Developer;

/// <summary>Measures the frame rate each second and writes it over the game.</summary>
public sealed class ShowFPS : Component
{
    private const float FontSize = 30;

    private static readonly Color Red = new(1, 0, 0, 1);

    private double f_LastInterval;
    private int i_Frames;
    private string text = "0.00";

    public float f_UpdateInterval { get; set; } = 1;

    public float f_Fps { get; private set; }

    public Rect localRect { get; private set; } = new(0, 100, 400, 400);

    protected override void OnActivate() => Overlay.Pass += Draw;

    protected override void OnDeactivate() => Overlay.Pass -= Draw;

    protected override void OnFirstFrame()
    {
        (f_LastInterval, i_Frames) = (Time.Real, 0);
        localRect = new Rect(0, Screen.Height / 2f, 400, 400);
    }

    protected override void OnUpdate()
    {
        i_Frames++;
        if (Time.Real > f_LastInterval + f_UpdateInterval)
        {
            // Divides by the time that really passed, which is a little more than the interval: 61
            // frames in 1.02 seconds give 59.80.
            f_Fps = (float)(i_Frames / (Time.Real - f_LastInterval));
            text = f_Fps.ToString("f2");
            (f_LastInterval, i_Frames) = (Time.Real, 0);
        }
    }

    private void Draw()
    {
        if (AppController.Get.IsShowFPS)
        {
            Overlay.Label(localRect, text, Red, FontSize);
        }
    }
}
