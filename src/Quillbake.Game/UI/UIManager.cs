namespace Quillbake.Game.UI;

/// <summary>
/// Owns every window of the main scene. Open windows form a stack: opening one covers the one below, closing it shows
/// that one again. Also drives their once-a-second refresh, the back key, the toast and the dark mask.
/// </summary>
public sealed partial class UIManager : ComponentSingleton<UIManager>
{
    private const float RefreshSeconds = 1;

    public static UIManager Instance => Get;

    /// <summary>The parent of every window. The main scene always provides it.</summary>
    public Node UIRoot { get; private set; } = null!;

    /// <summary>The parent of flying icons and whatever else draws above all windows.</summary>
    public Node UITopRoot { get; private set; } = null!;

    public Camera uiCamera { get; private set; } = null!;

    /// <summary>Whether the interface is scaled to the screen's width (0) or its height (1).</summary>
    public float MatchWidthOrHeight => UIRoot.Get<CanvasZoom>()?.Match ?? 1;

    /// <summary>Turns a length in design units into world units.</summary>
    public float GetWordValue(float size) => size * UIRoot.LocalScale.X;

    /// <inheritdoc cref="GetWordValue(float)"/>
    public Vector2 GetWordValue(Vector2 size) => size * UIRoot.LocalScale.X;

    /// <inheritdoc cref="GetWordValue(float)"/>
    public Vector3 GetWordValue(Vector3 size) => size * UIRoot.LocalScale.X;

    public void SetVisible(bool visible) => UIRoot.IsActive = visible;

    /// <summary>Sizes a background, in design units, so that it covers the screen whatever its shape.</summary>
    public void SetBGMaskFullWindow(Node background)
    {
        var design = SharedGlobalConstants.GameDevelopScale;
        float width = Screen.Width, height = Screen.Height;
        background.Size = width / height > SharedGlobalConstants.GameDevelopRate
            ? new Vector2(width * design.Y / height, height)
            : new Vector2(width, height * design.X / width);
    }

    /// <summary>Starts refreshing the shown windows, at once and then every <paramref name="spaceTime"/> seconds.</summary>
    public void StartRefresh(float spaceTime) => Run(RefreshWindows(spaceTime));

    protected override void OnAwake()
    {
        base.OnAwake();
        if (World.Find("UIRoot") is not { Parent: { } holder } root)
        {
            DLog.LogError("There is not a scene object with tag UIRoot");
            return;
        }

        UIRoot = root;
        UITopRoot = root.Find("TopRoot") ?? root;
        holder.Position = Vector3.Zero;
        uiCamera = SceneUtils.FindComponentWithName<Camera>("UICamera", holder)!;
        StartRefresh(RefreshSeconds);
        CanvasFit.SetCanvasScaler(root);
        SetMaskVisible(false);
    }

    protected override void OnUpdate()
    {
        if (Input.WasBackPressed && MainSceneManager.Existing is not { IsSwitching: true })
        {
            GetTopWindow()?.OnBackKey();
        }
    }

    private IEnumerator<Wait> RefreshWindows(float period)
    {
        // A hook may open or close windows, so each round walks a copy; the copy is reused to spare the collector.
        List<WindowBase> round = [];
        while (true)
        {
            round.Clear();
            round.AddRange(windows);
            foreach (var window in round)
            {
                if (window.isAlive && window.isOpenEverySecondsRefresh)
                {
                    // An error would end this routine, and with it the countdowns of every other window.
                    Log.Guard(window, static shown => shown.OnEverySecondRefresh());
                }
            }

            yield return Wait.Seconds(period);
        }
    }
}
