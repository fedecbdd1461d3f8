namespace Quillbake.Game.Assets.Launch;

/// <summary>
/// Drives the launch: chooses where bundles are read from, runs the update steps one after another when hot update is on,
/// and hands over to the start window. No failure of a step keeps the game from starting.
/// </summary>
public sealed partial class AssetsUpdateManager : Component
{
    /// <summary>How long a tip waits for an answer before the launch goes on by itself.</summary>
    private const float TipSeconds = 8;

    private readonly StepBase[] steps =
    [
        new ArrangementUpdateAssets(eLunchStepType.ArrangementUpdateAssets, 1),
        new CheckVersionAssets(eLunchStepType.CheckVersionAssets, 1),
        new UpdateAssets(eLunchStepType.UpdateAssets, 1),
        new CheckLaunch(eLunchStepType.CheckLaunch, 1),
    ];

    private LoginWindow? loginWindow;
    private UpdateWindow? updateWindow;

    public static AssetsUpdateManager Get => World.FindComponent<AssetsUpdateManager>() ?? Node.Create("UpdateManager").Add<AssetsUpdateManager>();

    /// <summary>The start window's panel.</summary>
    public Node? Login { get; set; }

    /// <summary>The progress window's panel.</summary>
    public Node? update { get; set; }

    public Node? netMask { get; set; }

    public T? GetStep<T>()
        where T : StepBase => (T?)Array.Find(steps, step => step.GetType() == typeof(T));

    public void UpdateProcess(StepBase step) => updateWindow?.SetProcess(step.RateProcess, step.GetProgressInfo(), step.GetUpdateInfo());

    public void StartGameLogic() => loginWindow?.StartLogin();

    public void SetNetMaskVisible(bool isVisible) => netMask?.IsActive = isVisible;

    /// <summary>The server insists on a newer program. Restarting this one would not bring it, so the player is told instead.</summary>
    public void RestartApp(Action onContinue) => Ask("The newest recipes need a newer Quillbake. Please install it soon.", onContinue);

    /// <summary>The server's assets need a newer program.</summary>
    public void ShowRestartTip(Action onContinue) => Ask("A newer Quillbake is out. You can go on playing this one.", onContinue);

    protected override void OnWake()
    {
        loginWindow = Login?.GetOrAdd<LoginWindow>();
        updateWindow = update?.GetOrAdd<UpdateWindow>();
        SetNetMaskVisible(false);
    }

    protected override void OnFirstFrame()
    {
        var app = AppController.Get;
        SharedGlobalConstants.assetloadPath = app.useHotUpdate ? ASSETS_GAME_PATH : LOCAL_ASSETS_PATH;
        if (app.useHotUpdate)
        {
            Installation.DiscardIfDamaged(ASSETS_GAME_PATH);
        }

        if (app.useHotUpdate && RES_SERVER_URL_ROOT.Length == 0)
        {
            DLog.LogWarning($"Hot update is on, but {nameof(LaunchSettings.UpdateServer)} names no server.");
        }

        app.useHotUpdate &= Device.IsOnline && RES_SERVER_URL_ROOT.Length > 0;
        app.Run(RunSteps(app.useHotUpdate ? steps : []));
    }

    private static void Execute(StepBase step)
    {
        try
        {
            step.Execute();
        }
        catch (Exception error)
        {
            DLog.LogWarning($"The launch step {step.type} failed: {error.Message}");
            step.SetDone();
        }
    }

    private void Ask(string info, Action onContinue)
    {
        updateWindow?.ShowTips(info, onContinue);
        RunAfter(TipSeconds, onContinue);
    }

    private IEnumerator<Wait> RunSteps(StepBase[] toRun)
    {
        foreach (var step in toRun)
        {
            update?.IsActive = true;
            Execute(step);
            while (!step.isDone)
            {
                if (updateWindow is { IsAsking: false })
                {
                    UpdateProcess(step);
                }

                yield return Wait.Frame;
            }
        }

        // The start window, if it waits for its button, has the screen to itself.
        update?.IsActive &= AppController.Get.IsAutoLogin;
        StartGameLogic();
    }
}
