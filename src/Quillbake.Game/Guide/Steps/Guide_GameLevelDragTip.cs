namespace Quillbake.Game.Guide.Steps;

/// <summary>Traces a word on the pan with a finger, until the player has found that word.</summary>
public sealed class Guide_GameLevelDragTip(GuideCSVDataInfo row) : LevelStep(row)
{
    private GuideLevelDragWindow? maskWindow;
    private bool isHoldingWord;

    public string word => operationData;

    public void OnStartDrag() => maskWindow?.OnBeginDrag();

    public void OnEndDrag(bool isDone)
    {
        if (isDone)
        {
            OnDone();
        }
        else
        {
            maskWindow?.SetDragGuideVisible(true);
        }
    }

    protected override void ShowTip(LevelWindow hud)
    {
        isHoldingWord = levelController.Guide_SetMustAnswerWord(word, OnStartDrag, OnEndDrag);
        if (isHoldingWord)
        {
            OpenWithTip<GuideLevelDragWindow>(window =>
            {
                maskWindow = window;
                window.InitData(levelController.Guide_GetConnectLetterPosition());
            });
        }
    }

    protected override void Watch()
    {
        // A level that ends drops the word without telling.
        if (!levelController.IsGuideMustAnswer)
        {
            OnDone();
        }
        else if (!Input.IsHeld() && maskWindow is { IsHinting: false })
        {
            // A single letter or a repeated word is not judged, so no callback brings the finger back.
            maskWindow.OnEndDrag();
        }
    }

    protected override void Undo()
    {
        if (isHoldingWord)
        {
            isHoldingWord = false;
            levelController.Guide_MustAnswerDone();
        }

        maskWindow = null;
        base.Undo();
    }
}
