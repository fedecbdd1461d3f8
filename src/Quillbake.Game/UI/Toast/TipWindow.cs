/*
 * Each showing runs from OnView through fade-in, wait and fade-out to Close; UIManager restarts a
 * visible toast by calling InitData and OnView again.
 */
namespace Quillbake.Game.UI.Toast;

/// <summary>The toast behind <see cref="UIManager.ShowTipsWindow"/>: a short text that fades in over everything and out again.</summary>
public sealed class TipWindow : WindowBase<TipWindow_view>
{
    private const float FadeInSeconds = 0.2f;
    /// <summary>
    /// Counted from the start of the fade-in, so full opacity lasts about 1.4 - 0.2 = 1.2 seconds.
    /// </summary>
    private const float ShowSeconds = 1.4f;
    private const float FadeOutSeconds = 0.3f;
    private const float VerticalPadding = 50;

    public override void OnCreat()
    {
        isMaskWindow = true;
        isTipsWindow = true;
        SetAlphaTo(0, 0);
    }

    public void InitData(string info)
    {
        view.txt_title.Text = info;
        // Needs the new text set first, since the height follows from it.
        view.img_bg.Node.Height = view.txt_title.PreferredHeight + VerticalPadding;
    }

    public override void OnView()
    {
        // Otherwise the wait of an earlier showing would fade out and close a restarted toast too
        // soon.
        StopRoutines();
        SetAlpha(0, 1, FadeInSeconds);
        Run(FadeOutLater());
    }

    private IEnumerator<Wait> FadeOutLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        SetAlpha(1, 0, FadeOutSeconds, Close);
    }
}
