namespace Quillbake.Game.Progression.Dishes;

/// <summary>A bar with a count on it and a reward box at its end: the part "BoxBar".</summary>
internal readonly struct BoxBar(Slider bar)
{
    private const float BounceHeight = 10;
    private const float BounceSeconds = 1;

    /// <param name="boxIcon">Null when there is no box left to claim.</param>
    /// <returns>Whether the box can be claimed.</returns>
    public bool Show(int count, int goal, string? boxIcon)
    {
        bar.Value = (float)count / goal;
        bar.Node.Find("txt_barInfo")!.Get<Label>()!.Text = $"{count}/{goal}";

        var box = bar.Node.Find("btn_boxIcon")!;
        box.IsActive = boxIcon is not null;
        box.KillTweens();
        box.LocalPosition = box.LocalPosition with { Y = 0 };
        if (boxIcon is not null)
        {
            UIHelp.SetImageSprite(box.Get<Image>()!, boxIcon);
        }

        var canClaim = boxIcon is not null && count >= goal;
        bar.Node.Find("img_ready")!.IsActive = canClaim;
        if (canClaim)
        {
            box.MoveLocalYTo(BounceHeight, BounceSeconds).Loop(style: LoopStyle.Yoyo);
        }

        return canClaim;
    }
}
