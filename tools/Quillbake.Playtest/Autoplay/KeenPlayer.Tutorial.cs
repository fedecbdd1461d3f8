namespace Quillbake.Playtest.Autoplay;

// Doing as the tutorial says, and answering the story's one question.
public sealed partial class KeenPlayer
{
    private const string ChefName = "Robin";

    /// <summary>The tutorial's overlay, if one is up.</summary>
    private static WindowBase? Tutor => UIManager.Existing?.GetAllWindow().LastOrDefault(window => window is GuideWindowBase { isAlive: true });

    /// <summary>The letters that the tutorial's finger passes over.</summary>
    private static string TracedWord => string.Concat(
        Board.Guide_GetConnectLetterPosition().Select(place => Board.Letters.First(letter => letter.GetLetterText().Position == place).Ltr));

    private bool FollowTutorial() => Tutor switch
    {
        null => false,
        GuideLevelDragWindow => Board.IsGuideMustAnswer && Spell(TracedWord),
        GuideTipsWindow tip => Tap(tip.Node.Find("img_infoBG")),
        var pointer => Tap(pointer.Node.Find("img_btn") ?? pointer.Node.Find("img_btn2")),
    };

    private bool GiveName(CreatNameWindow prompt)
    {
        if (prompt.view.input_nameFrame.Text.Length == 0)
        {
            game.Type(ChefName);
        }

        return Tap(prompt.view.btn_sure);
    }
}
