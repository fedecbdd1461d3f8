/*
 * Plays a level one move per look. PlayLevel first leaves if an errand calls, then finishes aiming
 * a prop, then tries the reward buttons, and only then uses a prop or spells a word from the
 * puzzle's own answers. The chains of || stop at the first action that succeeds, so their order is
 * the priority. ClaimQuests and TryNewTheme handle windows that those buttons lead to.
 */
using Quillbake.Playtest.Session;

namespace Quillbake.Playtest.Autoplay;

// Inside a level: the words, a prop now and then, and the rewards that the level's own buttons hold.
public sealed partial class KeenPlayer
{
    private const double ThinkingSeconds = 0.8;

    // One move in so many is not an answer but...
    private const int MovesPerExtraWord = 8;
    private const int MovesPerMistake = 30;
    private const int MovesPerShuffle = 40;
    private const int MovesPerHint = 25;
    private const int MovesPerOwnedProp = 20;

    private static LevelController Board => Scene.m_levelController!;

    private static LevelModel Puzzle => Board.m_levelModel;

    private static bool HasQuestReward => Player.GetDailyCanRewordNum() + Player.GetAchieveCanRewordNum() > 0;

    /// <summary>
    /// With no item row the price is null, and the comparison is then false.
    /// </summary>
    private static bool CanAffordHint => Player.GetPropOwnCount(ePropType.RandomTip) > 0
        || ItemCSVData.Get.Find(item => item.type == (int)ePropType.RandomTip)?.cost_coins <= Player.CoinNumber;

    private static string Gibberish => string.Concat(Board.Letters.Select(letter => letter.Ltr).Order());

    private bool PlayLevel(LevelWindow hud)
    {
        var view = hud.view;
        // Doing nothing here notes no action, so a board that stays like this in the end counts as
        // stuck in CheckHealth.
        if (!Board.Guide_IsReady() || Board.m_isAllAnswered)
        {
            return false;
        }

        // Only a normal level is left for an upgrade; other types are played on unless the player
        // is going home.
        if (isGoingHome || (HasUpgradeErrand && hud.levelInfo.levelType == eLevelType.Normal))
        {
            return Back();
        }

        if (view.trans_UsePropTip.IsActive)
        {
            return AimProp(isCube: view.btn_propBoxCancel.Node.IsActive);
        }

        return (HasQuestReward && Tap(view.btn_achieve))
            || (Player.ExwordCount >= SharedGlobalConstants.ExwordRewordNeedCount && Tap(view.btn_exWords))
            || (Player.IsShowNewThemeTip && (Tap(view.btn_theme) || Tap(view.btn_set)))
            || (GameSession.IsPanInReach && (UseProp(view) || TryWord()));
    }

    private bool UseProp(LevelWindow_view view)
    {
        // The dice are rolled before the other checks, so a prop at hand is still used only now
        // and then. Each line rolls only if the ones before it did nothing.
        return (OneIn(MovesPerShuffle) && Tap(view.btn_refreshLetter))
            || (OneIn(MovesPerHint) && CanAffordHint && Tap(view.uAuto_btn_propTip))
            || UseOwned(ePropType.AppointTip, view.uAuto_btn_propFinger)
            || UseOwned(ePropType.AllTip, view.uAuto_btn_propBox);

        bool UseOwned(ePropType prop, Button button) =>
            OneIn(MovesPerOwnedProp) && Player.IsPropUlock(prop) && Player.GetPropOwnCount(prop) > 0 && Tap(button);
    }

    private bool AimProp(bool isCube)
    {
        if (AnyOf(Puzzle.Cells.Where(cell => !cell.isOpen)) is not { } cell)
        {
            return false;
        }

        Note($"aim at cell {cell.col},{cell.row}");
        // The cube is aimed by tapping the pan letter that the chosen cell hides, the other prop
        // by tapping the cell itself.
        game.Tap(isCube ? Board.Letters.First(letter => letter.Ltr == cell.letter).GetLetterText() : cell.wordFrame.m_tag);
        game.Wait(ThinkingSeconds);
        return true;
    }

    private bool TryWord()
    {
        if (OneIn(MovesPerMistake))
        {
            return Spell(Gibberish);
        }

        var unfound = Puzzle.m_allAnswers.Where(answer => !answer.isAnswer).ToLookup(answer => answer.isExword);
        // Falls back to a plain answer when no extra word is left; with neither, the result is
        // null and no move is made.
        var word = (OneIn(MovesPerExtraWord) ? AnyOf(unfound[true]) : null) ?? AnyOf(unfound[false]);
        return word is not null && Spell(word.wordInfo.word);
    }

    private bool ClaimQuests(AchievementWindow quests)
    {
        if (!HasQuestReward || isGoingHome)
        {
            return Back();
        }

        // With no claim button showing, turns to the tab that has a reward, the daily one first.
        return AllNamed(quests.Node, "btn_claim").FirstOrDefault() is { } claim
            ? TapInList(claim)
            : Tap(Player.GetDailyCanRewordNum() > 0 ? quests.view.btn_Daily : quests.view.btn_achive);
    }

    private bool TryNewTheme(ThemeWindow themes)
    {
        var newest = UIHelp.StringToIntList(Player.Theme)[^1];
        // The place in the table serves as the index among the icons, so the window must list its
        // themes in table order.
        var place = ThemeCSVData.Get.mDataInfoList.FindIndex(theme => theme.ID == newest);
        return Player.ThemeUse == newest || isGoingHome ? Back() : TapInList(AllNamed(themes.Node, "img_icon").ElementAt(place));
    }
}
