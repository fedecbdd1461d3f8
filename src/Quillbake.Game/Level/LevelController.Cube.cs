/*
 * Opens all unclaimed cells that hold the letter the player taps. ExecuteAllTip makes the pan
 * letters clickable, and OnLetterClick saves the cells and pays any gems before the show begins.
 * The box animation then starts IShowAllTipLetterFly, which sends one copy of the letter to each
 * cell. Input stays off from the tap until IAllTipLetterFlyDone, which also runs the check that
 * marks completed words. m_selectLetter holds the tapped letter for that whole stretch.
 */
namespace Quillbake.Game.Level;

// The magic cube, which opens every cell of one letter.
public sealed partial class LevelController
{
    /// <summary>
    /// The flight time of one copy, and also the longest gap between two launches.
    /// </summary>
    private const float CubeLetterSeconds = 0.3f;

    /// <summary>However many cells there are, their letters all leave within this time.</summary>
    private const float CubeVolleySeconds = 2;

    private Letter? m_selectLetter;
    private Node? magicCube;
    private Node? magicBoxEffect;

    private void ExecuteAllTip()
    {
        waitingProp = ePropType.AllTip;
        foreach (var letter in Letters)
        {
            letter.ShowHighLight(true);
            letter.RegisterClick(OnLetterClick);
            letter.SetClickEnable(true);
        }

        Highlight(Letters.Select(letter => letter.m_tag));
    }

    private void CancelUseBoxTip()
    {
        EndWaiting();
        foreach (var letter in Letters)
        {
            letter.ShowHighLight(false);
            letter.SetClickEnable(false);
        }
    }

    private void OnLetterClick(Letter letter)
    {
        // Cells that are already claimed by a word or another prop are left out. If none remain,
        // the method returns with the letters still clickable and without posting B2U_USEPROPDONE,
        // so the player can tap another letter.
        List<WordFrame> frames = [.. UnclaimedFrames.Where(frame => frame.m_data.letter == letter.Ltr)];
        if (frames.Count == 0)
        {
            UIManager.Instance.ShowTipsWindow($"The letter {letter.Ltr} is completed,please choose another letter.");
            return;
        }

        ReportProp(eAnyEventKey.cost_mofang);
        GameVideoPlayer.PlayPropMagicBox();
        Post(SharedEventMsg.B2U_USEPROPDONE, ePropType.AllTip);
        SetInputEnable(false);
        CancelUseBoxTip();
        m_selectLetter = letter;
        letter.SetLetterToRedBig(true);
        // The cells must be claimed before PayTagGems runs, since it counts only words that have
        // no cell left in UnclaimedFrames.
        SaveLevelData(frames);
        PayTagGems(letter, frames);
        ShowMagicBoxAniamtion(InThisLevel(() => Run(IShowAllTipLetterFly(letter, frames))));
    }

    /// <summary>A word that the cube completes with the tagged letter pays as if it had been connected, in the frame that saves its cells.</summary>
    private void PayTagGems(Letter letter, List<WordFrame> opening)
    {
        if (letter.IsRewordTag)
        {
            // If C and T of a word are open and the cube opens A, the word counts; if T is still
            // unclaimed, it does not. A word counts once even when the cube opens two of its
            // cells.
            var completed = m_levelModel.m_answers.Select(FramesOf).Count(word => word.Any(opening.Contains) && !word.Intersect(UnclaimedFrames).Any());
            Player.AddProp(ePropType.Gems, completed);
        }
    }

    private void ShowMagicBoxAniamtion(Action onComplete)
    {
        var box = view.trans_magicBox;
        box.IsActive = true;
        box.LocalAngles = Vector3.Zero;
        // The model is cloned into the box on the first use and kept, so later uses only show the
        // box again.
        AssetManagerEx.Get.LoadAsset<Node>("prop_magicCube", "model/eff", model => magicCube ??= model?.Clone(box));
        UIHelp.AddEffect("Effect_ui_box", view.trans_letters, effect =>
        {
            magicBoxEffect = effect;
            effect.Position = box.Position;
        });
        AnimationController.ShowScaleAnimation(box, 0.2f, 1, 0.25f, Easing.Linear, () =>
        {
            ShowShake(duration: 1, power: 2);
            // Ten turns in three seconds, looping without an end of its own; HideMagicBoxAniamtion
            // stops it by killing the box's tweens.
            box.RotateBy(new Vector3(0, -3600, 0), 3).Ease(Easing.Linear).Loop();
            Tween.After(box, 1, onComplete);
        });
    }

    private void HideMagicBoxAniamtion()
    {
        GameVideoPlayer.StopPropMagicBox();
        view.trans_magicBox.KillTweens();
        view.trans_magicBox.IsActive = false;
        SceneUtils.Destroy(magicBoxEffect);
        magicBoxEffect = null;
        UIHelp.AddEffect("Effect_ui_box_over", view.trans_magicBox.Parent!, effect =>
        {
            ShowShake(duration: 0.5f, power: 2.5f);
            GameVideoPlayer.PlayPropMagicBoxEnd();
            effect.Destroy(EffectSeconds);
        });
    }

    private void ShowShake(float duration, float power) => Node.ShakePosition(new Vector3(power, power, 0), duration, randomness: 90);

    private IEnumerator<Wait> IShowAllTipLetterFly(Letter letter, List<WordFrame> frames)
    {
        // Up to six cells leave 0.3 seconds apart. From seven on the gap shrinks, so 20 cells
        // leave 0.1 seconds apart. The list must not be empty, which OnLetterClick has ensured.
        var interval = Math.Min(CubeLetterSeconds, CubeVolleySeconds / frames.Count);
        foreach (var frame in frames)
        {
            var copy = SceneUtils.CloneAsChild(letter.GetLetterText(), view.trans_letters);
            copy.AnchoredPosition = Vector2.Zero;
            UIHelp.AddTailEffectToTagObj(copy, flier => FlyLetter(flier, frame, CubeLetterSeconds, () => CheckPropLetterReword(frame)), "Effect_ui_plane");
            yield return Wait.Seconds(interval);
        }

        // The last launch is not the last landing. Moving on sooner would clear m_selectLetter
        // while CheckPropLetterReword still needs it for the cells in flight.
        yield return Wait.Until(() => frames.TrueForAll(frame => frame.m_data.isOpen));
        yield return Wait.For(IAllTipLetterFlyDone(CubeLetterSeconds));
    }

    private IEnumerator<Wait> IAllTipLetterFlyDone(float delay)
    {
        yield return Wait.Seconds(delay);
        m_selectLetter?.SetLetterToRedBig(false);
        m_selectLetter = null;
        SetInputEnable(true);
        HideMagicBoxAniamtion();
        CheckAnswer(isborn: false);
    }

    /// <summary>Shows the gem of each word that this cell completes.</summary>
    private void CheckPropLetterReword(WordFrame wordFrame)
    {
        if (m_selectLetter is not { IsRewordTag: true } tagged)
        {
            return;
        }

        // Words stay unmarked until the final CheckAnswer, so a word completed by this very cell
        // still has isAnswer false and passes the test. This only shows the gem; PayTagGems has
        // already credited it.
        foreach (var answer in m_levelModel.m_answers)
        {
            if (!answer.isAnswer && answer.CheckIsAnswered(m_levelModel.m_frameData) && FramesOf(answer).Contains(wordFrame))
            {
                FlyTagGem(tagged);
            }
        }
    }
}
