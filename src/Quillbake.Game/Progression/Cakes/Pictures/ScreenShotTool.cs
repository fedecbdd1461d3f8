namespace Quillbake.Game.Progression.Cakes.Pictures;

/// <summary>Photographs the screen. It is a tool for taking stills, so a node that carries it does not stay in the game.</summary>
public sealed class ScreenShotTool : Component
{
    public static ScreenShotTool? instance => World.FindComponent<ScreenShotTool>();

    /// <summary>The number of the next full-screen shot.</summary>
    public int index { get; set; }

    /// <summary>The folder of the full-screen shots.</summary>
    public string path { get; set; } = "";

    // The settings of a series of shots, which a scene may carry. The game takes no series.
    public bool isContinueShot { get; set; }

    public int continueShotFrameRate { get; set; } = 24;

    public float cTime { get; set; }

    public float spcaeTime { get; set; }

    /// <summary>A routine that photographs a rectangle of the screen once the frame is complete, and scales it to a size.</summary>
    public static IEnumerator<Wait> ScreenCaptureFixAare(string filename, Rect area, Vector2 size, Action<Texture>? callback = null, bool isSave = true)
    {
        DLog.Log($"ScreenCaptureFixAare: {filename} size:{size} area={area}");
        yield return Wait.EndOfFrame;

        var picture = Screenshot.Take(area);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (picture.Width != width || picture.Height != height)
        {
            picture = ScaleTexture(picture, width, height);
        }

        if (isSave)
        {
            File.WriteAllBytes(filename, picture.EncodePng());
        }

        callback?.Invoke(picture);
    }

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) => source.Resized(targetWidth, targetHeight);

    /// <summary>Photographs the whole screen into the next numbered file.</summary>
    public void Shot(string head) => File.WriteAllBytes($"{path}/{head}_pic_{index++}.png", Screenshot.Take().EncodePng());

    protected override void OnWake() => Node.Destroy();
}
