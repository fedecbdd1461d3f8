/*
 * Shows one of three explanation pages at a time, with its picture, text and highlighted dot.
 * OnCreat wires the buttons and builds the page table; OnView then starts at the first page, and
 * both arrows go through Turn to ShowPage, which redraws everything from the current index.
 */
namespace Quillbake.Game.Settlement.DailyChallenge;

/// <summary>Explains the daily challenges on three pages.</summary>
public sealed class DailyChallengeGuideWindow : WindowDialogBase<DailyChallengeGuideWindow_view>
{
    private const string pageDec1 = "There are 2 daily challenges everyday.\nBrunch Challenge and Dinner Challenge.";
    private const string pageDec2 = "The longer the word length, \nthe more time increases.";
    private const string pageDec3 = "Accumulate enough stars to \nget more rewardes.";

    private (Node Picture, Image Dot, string Text)[] pages = [];
    private int currentPageIndex;

    public override void OnCreat()
    {
        SetCloseInfo(view.img_mask.Node, view.btn_close);
        view.btn_left.Clicked += () => Turn(-1);
        view.btn_right.Clicked += () => Turn(1);
        // Has to be filled before ShowPage runs: with no pages the upper bound would be -1, and
        // Math.Clamp throws when it lies below the lower one.
        pages =
        [
            (view.trans_page1Dec, view.img_page1, pageDec1),
            (view.trans_page2Dec, view.img_page2, pageDec2),
            (view.trans_page3Dec, view.img_page3, pageDec3),
        ];
    }

    public override void OnView() => ShowPage(0);

    private void Turn(int step)
    {
        GameVideoPlayer.PlayCommonUIClick();
        ShowPage(currentPageIndex + step);
    }

    private void ShowPage(int index)
    {
        // Pages do not wrap: a step right from index 2 asks for 3 and stays at 2.
        currentPageIndex = Math.Clamp(index, 0, pages.Length - 1);
        view.txt_dec.Text = pages[currentPageIndex].Text;
        foreach (var (each, page) in pages.Index())
        {
            page.Picture.IsActive = each == currentPageIndex;
            UIHelp.SetImageSprite(page.Dot, each == currentPageIndex ? "daily_pageIn" : "daily_pageOut");
        }
    }
}
