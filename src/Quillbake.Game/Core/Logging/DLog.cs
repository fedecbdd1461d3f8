namespace Quillbake.Game.Core.Logging;

/// <summary>
/// The game's logger. Lines go to the platform's log, to a developer overlay and, once the component in the launch scene
/// has started, to "outLog.txt" in the data folder. It also records the platform's own warnings and errors.
/// </summary>
public sealed class DLog : Component
{
    public const string FileName = "outLog.txt";

    private const int OverlayFontSize = Screen.Width * 30 / 1280;
    private const int OverlayLineHeight = OverlayFontSize + 3;
    private static readonly Color OverlayColor = new(1, 0, 0, 1);

    private static readonly List<string> mLines = [];
    private static int maxShowCount;
    private static bool isShowOutput = true;
    private static LogFileWriter? file;

    static DLog() => Engine.Stopped += Reset;

    /// <summary>The overlay's lines, oldest first.</summary>
    public static IReadOnlyList<string> Lines => mLines;

    /// <summary>Shows the overlay. Outside publishment mode a right click flips it.</summary>
    public bool IsShowUI { get; set; }

    public bool IsSave { get; set; }

    /// <summary>Copies lines to the platform's log.</summary>
    public bool IsShowConsole { get; set; } = true;

    private static bool AllowsOverlay => AppController.Get.appModel != eAppMode.PUBLISHMENT;

    public static void Log(params object?[] objs) => Output(Platform.Log.Info, objs);

    public static void LogWarning(params object?[] objs) => Output(Platform.Log.Warning, objs);

    public static void LogError(params object?[] objs) => Output(Platform.Log.Error, objs);

    /// <summary>Joins the values with ", " and records the line for the overlay and the file.</summary>
    public static string Write(params object?[]? objs)
    {
        var line = string.Join(", ", (objs ?? [null]).Select(value => value ?? "null"));
        if (Engine.IsRunning)
        {
            // The platform may log from the threads that read bundles.
            lock (mLines)
            {
                if (mLines.Count > maxShowCount)
                {
                    mLines.RemoveAt(0);
                }

                mLines.Add(line);
                file?.Append(line);
            }
        }

        return line;
    }

    public static string getHead() => $"[{Time.Now:yyyy-MM-dd HH:mm:ss fff}] ";

    protected override void OnWake()
    {
        World.Keep(Node);
        Platform.Log.Received += Handler;
        Overlay.Pass += DrawOverlay;
    }

    protected override void OnFirstFrame()
    {
        maxShowCount = Screen.Height / OverlayLineHeight;
        isShowOutput = IsShowConsole;
        var outpath = GeneralUtils.WritablePath + FileName;
        LogFileWriter.Delete(outpath);
        file = IsSave ? new LogFileWriter(outpath) : null;
    }

    protected override void OnUpdate() => IsShowUI ^= Input.WasPressed(MouseButton.Right) && AllowsOverlay;

    protected override void OnDestroyed()
    {
        Platform.Log.Received -= Handler;
        Overlay.Pass -= DrawOverlay;
        file?.Finish();
        file = null;
    }

    private static void Handler(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Write(entry.Text, entry.Stack);
        }
    }

    private static void Output(Action<string> platformLog, object?[] objs)
    {
        var line = Write(objs);
        if (isShowOutput)
        {
            platformLog(line);
        }
    }

    private static void Reset()
    {
        mLines.Clear();
        maxShowCount = 0;
        isShowOutput = true;
    }

    private void DrawOverlay()
    {
        if (!IsShowUI || !AllowsOverlay)
        {
            return;
        }

        for (var i = 0; i < mLines.Count; i++)
        {
            Overlay.Label(new Rect(0, i * OverlayLineHeight, Screen.Width * 0.8f, 50), mLines[i], OverlayColor, OverlayFontSize);
        }
    }
}
