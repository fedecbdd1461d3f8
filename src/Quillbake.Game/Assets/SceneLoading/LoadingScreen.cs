namespace Quillbake.Game.Assets.SceneLoading;

/// <summary>The widgets of the loading screen: a poster, a bar with its percentage, and a notice for a failed start.</summary>
public sealed class LoadingScreen(Node root)
{
    private readonly Slider? m_Slider = root.GetBelow<Slider>(includeInactive: true);
    private readonly TextureView? background = root.GetBelow<TextureView>(includeInactive: true);

    public bool IsVisible { get => root.IsActive; set => root.IsActive = value; }

    private Label? txt_logingInfo => field ??= m_Slider?.Node.GetBelow<Label>(includeInactive: true);

    /// <summary>Shows the screen with an empty bar and, if one is given, another picture.</summary>
    public void Begin(Texture? picture)
    {
        if (picture is not null)
        {
            background?.Texture = picture;
            background?.SetNativeSize();
        }

        IsVisible = true;
        m_Slider?.Value = 0;
    }

    public void ShowProgress(float progress)
    {
        m_Slider?.Value = progress;
        txt_logingInfo?.Text = $"{(int)(progress * 100)}%";
    }

    /// <summary>Replaces the bar by a message and a button that quits.</summary>
    public void ShowFailure(string message)
    {
        IsVisible = true;
        m_Slider?.Node.IsActive = false;
        root.Find("trans_failure")?.IsActive = true;
        root.Find("txt_failure")?.Get<Label>()?.Text = message;
        root.Find("btn_quit")?.Get<Button>()?.Clicked += Engine.Current.Quit;
    }
}
