/*
 * Runs the prop named in a HUD message and opens cells for the spatula and the glove. The spatula
 * picks its own cell, while the glove, like the cube, first waits for a tap under the dark mask. A
 * chosen cell is claimed and saved before its animation starts, so that no other word or hint
 * takes it in the meantime. When the letter arrives the cell opens and CheckAnswer looks for
 * completed words. The shuffle only moves the pan letters.
 */
namespace Quillbake.Game.Level;

// The props: which one runs, and the spatula, the glove and the shuffle. The HUD checks and charges them.
public sealed partial class LevelController
{
    private const float SpatulaSeconds = 0.6f;
    private const float GloveSeconds = 0.5f;
    private const float ShuffleSeconds = 0.3f;
    private const float EffectSeconds = 3;

    /// <summary>The spatula ranks cells only this far into their words.</summary>
    private const int RankedPositions = 10;

    /// <summary>The prop that waits for a tap under the dark mask.</summary>
    private ePropType? waitingProp;

    /// <summary>Whether a hint would still open anything.</summary>
    public bool CanUseHint => IsPlaying && UnclaimedFrames.Any();

    /// <summary>The closed cells that no word or prop is about to open.</summary>
    private IEnumerable<WordFrame> UnclaimedFrames => ClosedFrames.Where(frame => !openingCells.Contains(frame.m_data));

    private static int RandomBend() => Chance.Range(-15, 15);

    /// <summary>
    /// The spatula reports at once, but the glove and the cube report only when a valid target is
    /// tapped, so a cancelled wait does not count as a use.
    /// </summary>
    private static void ReportProp(eAnyEventKey key)
    {
        AnalyticsEvents.Send(eAnyEventName.act_items, key, 1);
        Player.OnCompleteAchieveRecode(eAchieveType.UseProp);
    }

    /// <summary>Flies a copy of a letter into a cell, above the HUD, and opens the cell.</summary>
    private void FlyLetter(Node copy, WordFrame frame, float seconds, Action onOpened)
    {
        // The copy flies above the board and must not catch taps on its way.
        copy.Get<Label>()!.IsHitTarget = false;
        UIManager.Instance.ResetUISortingOrder(copy, eUISortingLayer.Effect_p1);
        var open = InThisLevel(() =>
        {
            frame.ShowLetter(withAnimation: true, isProp: true);
            onOpened();
        });
        AnimationController.ShowFlyBezier(copy, frame.GetPosition(), RandomBend(), seconds, Easing.QuadIn, onComplete: () =>
        {
            // The copy goes just before the cell shows its own letter, so the two are not seen
            // together. Its removal stays outside the InThisLevel wrapper and does not depend on
            // it.
            copy.Destroy();
            open();
        });
    }

    private void UActionUseProp(string msgId, object? data) => UseProp((ePropType)data!);

    private void UActionUsePropCancel(string msgId, object? data)
    {
        // Anything other than the glove, a null included, ends the cube's wait.
        if (data is ePropType.AppointTip)
        {
            CancelUseAppintTip();
        }
        else
        {
            CancelUseBoxTip();
        }
    }

    private void UseProp(ePropType type)
    {
        // A request whose condition fails is dropped without a sound or a report. The hints need a
        // live board with an unclaimed cell, while the shuffle only needs an unsolved level.
        switch (type)
        {
            case ePropType.RandomTip when CanUseHint:
                ReportProp(eAnyEventKey.cost_guochan);
                GameVideoPlayer.PlayPropRandom();
                ExecuteRandomTip();
                break;
            case ePropType.AppointTip when CanUseHint:
                GameVideoPlayer.PlayPropClickFingerBox();
                ExecuteAppointTip();
                break;
            case ePropType.AllTip when CanUseHint:
                GameVideoPlayer.PlayPropClickFingerBox();
                ExecuteAllTip();
                break;
            case ePropType.Aircraft when isShowAircraft:
                GameVideoPlayer.PlayPropAircraft();
                ExecuteAircraft();
                break;
            case ePropType.RefreshLetter when !m_isAllAnswered:
                GameVideoPlayer.PlayPropRefresh();
                ExecuteRefreshLetter();
                break;
        }
    }

    /// <summary>The clock's cell while it is closed; otherwise a cell as near as can be to the start of a word that it alone helps.</summary>
    private FrameData GetRandomTipFrameData()
    {
        if (GetClockTipFrameData() is { isOpen: false } clock && !openingCells.Contains(clock))
        {
            return clock;
        }

        // Each unfound word offers one cell with its index, and the lowest index wins, with chance
        // deciding among equals. If three words offer indices 2, 0 and 0, one of the last two is
        // picked. Cells already claimed drop out before the ranking.
        var earliest = m_levelModel.m_answers
            .Where(answer => !IsFound(answer))
            .Select(answer => (Cell: answer.GetFirstPosition(m_levelModel.m_frameData, out var index), Index: index))
            .Where(choice => choice.Cell is not null && !openingCells.Contains(choice.Cell) && choice.Index < RankedPositions)
            .GroupBy(choice => choice.Index, choice => choice.Cell!)
            .MinBy(cells => cells.Key);
        // When no cell ranks, the first unclaimed one is taken. First throws on an empty sequence,
        // so callers must have checked CanUseHint.
        return earliest is null ? UnclaimedFrames.First().m_data : Chance.Pick([.. earliest]);
    }

    private void ExecuteRandomTip()
    {
        var frame = GetRandomTipFrameData().wordFrame;
        SaveLevelData([frame]);
        // Input stays off until the letter lands; the landing callback in Toss turns it on again.
        SetInputEnable(false);
        var copy = SceneUtils.CloneAsChild(frame.GetTextLetter(), view.trans_frames);
        copy.SetScale(1.7f);
        copy.Position = Hud!.GetRandomProp().Position;
        copy.IsActive = true;
        UIHelp.AddTailEffectToTagObj(copy, Toss, "Effect_ui_guoc");

        void Toss(Node letter)
        {
            // The turn, the scaling and the flight share one duration, because the landing
            // destroys the copy and would cut off anything longer.
            letter.RotateBy(360, SpatulaSeconds);
            letter.ScaleTo(frame.GetTextLetter().LocalScale, SpatulaSeconds);
            FlyLetter(letter, frame, SpatulaSeconds, () =>
            {
                SetInputEnable(true);
                CheckAnswer(isborn: false);
            });
        }
    }

    private void ExecuteAppointTip()
    {
        waitingProp = ePropType.AppointTip;
        foreach (var frame in UnclaimedFrames)
        {
            frame.RegisterClick(OnFrameClick);
            frame.SetClickEnable(true);
        }

        Highlight(UnclaimedFrames.Select(frame => frame.m_tag));
    }

    private void OnFrameClick(WordFrame frame)
    {
        // Add claims the cell and reports in the same step whether it was already claimed, so a
        // second tap on it changes nothing.
        if (frame.m_data.isOpen || !openingCells.Add(frame.m_data))
        {
            return;
        }

        SaveLevelData();
        ReportProp(eAnyEventKey.cost_shoutao);
        GameVideoPlayer.PlayPropFinger();
        var size = frame.GetSize();
        // Half the width to the right and half the height down from the cell's position: a cell of
        // 80 by 80 gives an offset of (40, -40) before conversion to world units.
        var corner = frame.GetPosition() + UIManager.Instance.GetWordValue(new Vector3(size.X, -size.Y, 0) / 2);
        UIHelp.AddEffect("Effect_ui_finger", view.trans_frames, effect =>
        {
            effect.Position = corner;
            SceneUtils.SetOrderLayer(effect, (int)eUISortingLayer.Effect_p1);
            effect.Destroy(EffectSeconds);
        });

        // Input is not switched off for the glove, so the player may go on connecting words while
        // it moves. The claim on the cell covers that time.
        var open = InThisLevel(() =>
        {
            frame.ShowLetter(withAnimation: true, isProp: true);
            CheckAnswer(isborn: false);
        });
        AssetManagerEx.Get.LoadAsset<Node>("FingerEffect", LevelAssets.Templates, glove => ShowGlove(glove, frame, corner, open));
        CancelUseAppintTip();
        Post(SharedEventMsg.B2U_USEPROPDONE, ePropType.AppointTip);
    }

    /// <summary>The glove carries the letter in from the cell's corner, and withdraws empty.</summary>
    private void ShowGlove(Node? template, WordFrame frame, Vector3 corner, Action onPlaced)
    {
        if (template is null)
        {
            // Without the glove the cell still has to open, since it is already claimed and saved.
            onPlaced();
            return;
        }

        var glove = UIManager.Instance.ResetUISortingOrder(SceneUtils.CloneAsChild(template, view.trans_frames, true), eUISortingLayer.Effect);
        var letter = glove.GetBelow<Label>()!;
        (letter.Text, letter.Font) = ($"{frame.m_data.letter}", letterFont);
        glove.Position = corner;
        // A cell 100 units wide gives scale 1, one of 80 gives 0.8.
        glove.SetScale(frame.GetSize().X * 0.01f);
        glove.MoveTo(frame.GetPosition(), GloveSeconds).Then(() =>
        {
            letter.Node.IsActive = false;
            glove.GetBelow<Image>()!.FadeTo(0, GloveSeconds);
            glove.MoveTo(corner, GloveSeconds).Then(() => glove.Destroy());
            // The cell opens as the glove's own letter disappears, not after the glove has
            // withdrawn.
            onPlaced();
        });
    }

    private void CancelUseAppintTip()
    {
        EndWaiting();
        // Covers all frames and not just the unclaimed ones, because the tapped cell has left
        // UnclaimedFrames by now and must lose its click too.
        m_allFrames.items.ForEach(frame => frame.SetClickEnable(false));
    }

    /// <summary>
    /// Shared by the glove and the cube, and run after a successful tap as well as after a cancel.
    /// </summary>
    private void EndWaiting()
    {
        waitingProp = null;
        GameVideoPlayer.PlayPropClickFingerBoxCancel();
        EndHighlight();
    }

    private void ExecuteRefreshLetter()
    {
        List<Vector2> slots = [.. Enumerable.Range(0, Letters.Count).Select(PanSlot)];
        // Shuffling the slots and pairing them off gives each letter a place of its own, though a
        // letter may draw the one it had. The order of Letters stays as it was.
        Chance.Shuffle(slots);
        foreach (var (letter, slot) in Letters.Zip(slots))
        {
            letter.ShowRefreshAnimation(slot, ShuffleSeconds, ShuffleSeconds);
        }
    }
}
