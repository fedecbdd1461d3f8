namespace Quillbake.Game.Guide.Steps;

/// <summary>Points at the shuffle and hint buttons, and uses whichever the player taps.</summary>
public sealed class Guide_GameLevelPropTip(GuideCSVDataInfo row) : LevelStep(row)
{
    private const int ShuffleId = 1, HintId = 2;
    private const int FunnelStep = 7;

    /// <summary>Between the window's dim image and its tap areas.</summary>
    private const int ButtonOrder = 3;

    public Node? eventObject1 { get; private set; }

    public Node? eventObject2 { get; private set; }

    /// <summary>The window's answer: the id of a button, or another for the tip panel.</summary>
    public void OnClickId(int id) => Finish(() =>
    {
        if (id is ShuffleId or HintId)
        {
            UIEvents.Send(id == ShuffleId ? eventObject1 : eventObject2, PointerEventType.Click);
        }

        AnalyticsEvents.SendGuideExecute(FunnelStep);
    });

    protected override void ShowTip(LevelWindow hud)
    {
        var shuffle = eventObject1 = hud.Guide_GetRefreshButton();
        var hint = eventObject2 = hud.Guide_GetRandomTipButton();
        Lift(shuffle, ButtonOrder);
        Lift(hint, ButtonOrder);
        OpenWithTip<GuideLevelPropTipWindow>(window =>
        {
            var size = shuffle.Size * shuffle.LocalScale.X;
            window.InitData(OnClickId);
            window.InitArrow(shuffle.Position, size, TapPointer.FromRight, ShuffleId);
            window.InitArrow(hint.Position, size, TapPointer.FromLeft, HintId);
        });
    }
}
