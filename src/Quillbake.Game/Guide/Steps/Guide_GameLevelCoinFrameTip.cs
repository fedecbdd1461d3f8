namespace Quillbake.Game.Guide.Steps;

/// <summary>Lights up the cells of the bonus answer, until the player presses anywhere.</summary>
public sealed class Guide_GameLevelCoinFrameTip(GuideCSVDataInfo row) : LevelStep(row)
{
    public void OnClick() => ForceDone();

    protected override void ShowTip(LevelWindow hud) => OpenWithTip<GuideTipsWindow>(window =>
    {
        window.callback = OnClick;

        // The level brings a dark mask of its own, and a second one would dim the cells too.
        window.SetMaskVisible(false);
        levelController.Guide_SetCoinFrameSortLayer(true);
    });

    protected override void Undo()
    {
        if (isContainMaskWindow)
        {
            levelController.Guide_SetCoinFrameSortLayer(false);
        }

        base.Undo();
    }
}
