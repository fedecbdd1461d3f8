namespace Quillbake.Game.Core.Startup;

/// <summary>The start window. It loads the main scene, at once or on its button, and offers a developer command panel.</summary>
public sealed class LoginWindow : Component
{
    private const string CommandHelp = "ChefLevel,5|Level,10  其他(ChefLevel|Level|Coin|UnLockGC|UnLockMF|OpenGuide)";

    private string commandInfo = "";

    /// <summary>Shows the player's identifier.</summary>
    public TextField? m_InputField { get; private set; }

    /// <summary>A masked field, which nothing reads.</summary>
    public TextField? m_InputFieldAdd { get; private set; }

    public Button? btn_login { get; private set; }

    /// <summary>Left for a caller that wants to hear of the start; nothing sets it yet.</summary>
    public Action? loginCallBack { get; set; }

    /// <summary>Runs items such as "ChefLevel,5|Level,10", stopping at the first one without a whole number.</summary>
    public static void RunCommands(string line)
    {
        foreach (var item in line.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Split(',') is not [var keyword, var number, ..] || !int.TryParse(number, out var value))
            {
                DLog.LogWarning($"The command \"{item}\" has no whole number.");
                return;
            }

            Apply(keyword.ToLowerInvariant(), value);
        }
    }

    public void StartLogin()
    {
        if (AppController.Get.IsAutoLogin)
        {
            OnClickLogin();
        }
        else
        {
            Node.IsActive = true;
        }
    }

    public void OnClickLogin()
    {
        if (!GameSceneManager.Get.isLoading)
        {
            GameSceneManager.Get.Load(new MainSceneLoader());
        }
    }

    protected override void OnWake()
    {
        m_InputField = SceneUtils.FindComponentWithName<TextField>("InputField", Node);
        m_InputFieldAdd = SceneUtils.FindComponentWithName<TextField>("InputFieldAdd", Node);
        btn_login = SceneUtils.FindComponentWithName<Button>("btn_login", Node);
        btn_login?.Clicked += OnClickLogin;
        m_InputField?.Text = AppController.GetPlayerServerId();
        m_InputFieldAdd?.IsSecret = true;
        Node.IsActive = false;
    }

    protected override void OnActivate() => Overlay.Pass += DrawCommandPanel;

    protected override void OnDeactivate() => Overlay.Pass -= DrawCommandPanel;

    private static void Apply(string keyword, int value)
    {
        switch (keyword)
        {
            case "cheflevel":
                PlayerData.Get.ChefLevel = value;
                break;
            case "level":
                PlayerData.Get.Level = value;
                break;
            case "coin":
                PlayerData.Get.CoinNumber = value;
                break;
            case "unlockgc":
                SharedGlobalConstants.PropAppointTipUlockLevel = value;
                break;
            case "unlockmf":
                SharedGlobalConstants.PropAllTipUlockLevel = value;
                break;
            case "openguide":
                AppController.Get.IsOpenGuide = value == 1;
                break;
        }
    }

    /// <summary>A band across the screen, in fractions of its size from the top left.</summary>
    private static Rect Band(float top, float width, float height) => new(0, top * Screen.Height, width * Screen.Width, height * Screen.Height);

    private void DrawCommandPanel()
    {
        if (!AppController.Get.OpenGMCommand)
        {
            return;
        }

        Overlay.TextField(Band(0.3f, 1, 0.05f), CommandHelp);
        commandInfo = Overlay.TextField(Band(0.4f, 1, 0.05f), commandInfo);
        if (Overlay.Button(Band(0.5f, 0.5f, 0.03f), "设置"))
        {
            RunCommands(commandInfo);
        }
    }
}
