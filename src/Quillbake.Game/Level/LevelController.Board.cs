/*
 * Builds the board from the level model: letters on the round pan, word cells on the grid, and the
 * gems and dish laid over them. CreatLetters and CreatFrames return their pooled objects, reuse or
 * clone what they need, and then call onComplete. CreatFrame links each cell to its frame, and the
 * waves, the reward answer and the menu follow that link, so they must come after CreatFrames. The
 * tagged letter likewise needs CreatLetters first.
 */
namespace Quillbake.Game.Level;

// Laying out the pan and the grid, and what lies on them: gems, the dish and the tagged letter.
public sealed partial class LevelController
{
    /// <summary>
    /// A quarter turn puts the first letter at the top, as angles count from the right.
    /// </summary>
    private const float m_firstLetterAngle = MathF.PI / 2;
    private const int LargePanLetters = 6;
    private const float TrayMargin = 26;
    private const float DealSeconds = 0.25f;

    private static readonly Vector2 LetterBox = new(150);

    private readonly ObjectPoolToolEx<Letter> m_allLetters = new();
    private readonly ObjectPoolToolEx<WordFrame> m_allFrames = new();
    /// <summary>
    /// CreatLetters replaces this start value before it asks PanSlot for places.
    /// </summary>
    private float m_letterContenerRadius = 180;
    private Node? letterTemplate;
    private Node? frameTemplate;

    /// <summary>The letters on the pan.</summary>
    public IReadOnlyList<Letter> Letters => m_allLetters.items;

    private CellLayout Layout => new(m_levelModel.Col, m_levelModel.Row);

    /// <summary>
    /// Evaluated when read, so it reflects the cells that are open at that moment.
    /// </summary>
    private IEnumerable<WordFrame> ClosedFrames => m_allFrames.items.Where(frame => !frame.m_data.isOpen);

    /// <summary>
    /// Moves from the present position, so a second call adds to the first. The letter must have
    /// been placed before.
    /// </summary>
    private static void SetObjectPositionYOff(Node node, int off) => node.LocalPosition += Vector3.UnitY * off;

    private static void CreatRewordLetterTag(Letter letter) =>
        letter.SetRewordTag(LevelAssets.AddPicture(LevelAssets.GemSprite, letter.m_tag, new Vector2(35), new Vector2(30)).Node);

    /// <summary>
    /// Without an answer the result is empty, which lets callers loop without a check. The cells
    /// need their frames by the time it is read.
    /// </summary>
    private IEnumerable<WordFrame> FramesOf(AnswerData? answer) => answer?.CellsIn(m_levelModel.m_frameData).Select(cell => cell.wordFrame) ?? [];

    /// <summary>The places on the pan run anticlockwise from the top.</summary>
    private Vector2 PanSlot(int index)
    {
        // Four letters stand a quarter turn apart: index 0 at the top, 1 on the left, 2 at the
        // bottom and 3 on the right.
        var (sin, cos) = MathF.SinCos(m_firstLetterAngle + (MathF.Tau * index / m_levelModel.Word.Length));
        return new Vector2(cos, sin) * m_letterContenerRadius;
    }

    private void CreatLetters(Action onComplete)
    {
        // Comes before the loop so that the letters of the previous level can be used again.
        m_allLetters.RecoverAll();
        // The radius and text scale that follow depend on the length: five letters get 170 and
        // 1.2, six get 180 and 1.05. PanSlot reads the radius, so it has to be set before the
        // loop.
        var word = m_levelModel.Word.ToUpperInvariant();
        (m_letterContenerRadius, var textScale) = word.Length < LargePanLetters ? (170, 1.2f) : (180, 1.05f);
        // A loop by place, because a query over the letters is compiled only in the frame that builds the first level.
        for (var index = 0; index < word.Length; index++)
        {
            var letter = CreatLetter(word[index], PanSlot(index), LetterBox);
            letter.SetScale(textScale);
            m_allLetters.AddUse(letter);
        }

        // Matches six letters exactly. The side letters lie at heights of 90 and -90 on the radius
        // of 180, and move to 80 and -80, nearer the middle.
        if (m_allLetters.items is [_, var upperLeft, var lowerLeft, _, var lowerRight, var upperRight])
        {
            SetObjectPositionYOff(upperLeft.m_tag, -10);
            SetObjectPositionYOff(upperRight.m_tag, -10);
            SetObjectPositionYOff(lowerLeft.m_tag, 10);
            SetObjectPositionYOff(lowerRight.m_tag, 10);
        }

        onComplete();
    }

    private Letter CreatLetter(char _letter, Vector2 position, Vector2 scale)
    {
        // The touch callbacks are given at creation alone; a letter from the pool keeps them,
        // while everything set below is renewed for both kinds.
        var letter = m_allLetters.Get()
            ?? Letter.Creat(SceneUtils.CloneAsChild(letterTemplate!, view.trans_letters, true), _letter, OnEnterLetter, OnDownLetter);
        letter.m_tag.Name = $"letter_{_letter}";
        letter.SetInfo(_letter);
        letter.SetPosition(position);
        letter.SetScale(scale);
        letter.SetFont(letterFont);
        return letter;
    }

    private void CreatFrames(Action onComplete)
    {
        m_allFrames.RecoverAll();
        var layout = Layout;
        // The margin is added once to each dimension, so it is shared between the two opposite
        // sides.
        view.img_frames.Node.Size = layout.Size + new Vector2(TrayMargin);
        view.img_frames.Node.AnchoredPosition = view.trans_frames.AnchoredPosition + layout.Center;
        foreach (var cell in m_levelModel.Cells)
        {
            m_allFrames.AddUse(CreatFrame(cell, layout.PositionOf(cell.col, cell.row), new Vector2(layout.CellSize)));
        }

        onComplete();
    }

    private WordFrame CreatFrame(FrameData data, Vector2 position, Vector2 scale)
    {
        var frame = m_allFrames.Get();
        // A pooled frame is reset to the new cell; if the pool had none, the next line clones the
        // template instead.
        frame?.ReSetInfo(data, position, scale);
        frame ??= WordFrame.Creat(data, SceneUtils.CloneAsChild(frameTemplate!, view.trans_frames, true), position, scale);
        frame.SetFont(letterFont);
        // Assigned rather than added, so a reused frame does not save once for every level it has
        // served.
        frame.GemPaid = () => SaveLevelData();
        // Sets the link from cell to frame that the other methods rely on.
        return data.wordFrame = frame;
    }

    /// <summary>Pops the cells up in a wave from the top left.</summary>
    private void DealCells()
    {
        foreach (var cell in m_levelModel.Cells)
        {
            // In a grid of 4 by 4 the last cell has a share of 6/8 and starts after about 0.19
            // seconds, the first at once.
            AnimationController.ShowScaleAnimation(cell.wordFrame.m_tag, 0.01f, 1, DealSeconds, Easing.BackOut)
                .Delay(DealSeconds * WaveShare(cell));
        }
    }

    /// <summary>A wave of hops across the finished grid, once its last cell has settled.</summary>
    private void CheerCells()
    {
        foreach (var cell in m_levelModel.Cells)
        {
            // In the same grid the hops start between 0.35 and 0.8 seconds.
            RunAfter(0.35f + (0.6f * WaveShare(cell)), cell.wordFrame.ShowHop);
        }
    }

    /// <summary>
    /// Runs from 0 at the top left to just under 1. The cast comes before the division, which would
    /// otherwise cut every share to 0.
    /// </summary>
    private float WaveShare(FrameData cell) => (float)(cell.col + cell.row) / (m_levelModel.Col + m_levelModel.Row);

    private void InitRewordAnswer()
    {
        // Cells that are open already get no coin. With no reward answer the loop is empty, yet
        // the coin data is still saved.
        foreach (var frame in FramesOf(m_levelModel.m_rewordAnswer).Intersect(ClosedFrames))
        {
            frame.ShowCoin(isAniamtion: false);
        }

        SaveLevelCoinData();
    }

    private void InitRewordLetter()
    {
        // Case is ignored because the pan's letters are in capitals. Find stops at the first
        // match, so a letter that occurs twice is tagged once.
        if (m_allLetters.items.Find(letter => m_levelModel.RewordLetter.Equals($"{letter.Ltr}", StringComparison.OrdinalIgnoreCase)) is { } tagged)
        {
            CreatRewordLetterTag(tagged);
        }
    }

    private void InitMenuAnswer()
    {
        // Fails for a missing answer as well as for a solved one, so neither gets a dish.
        if (m_levelModel.m_menusAnswer is { isAnswer: false } answer)
        {
            CreatMenu(answer, OnClickMenu);
        }
    }

    private void CreatMenu(AnswerData answerData, Action OnClickMenu)
    {
        var frame = m_levelModel.GetFirstFrame(answerData).wordFrame;
        var size = frame.GetSize();
        var holder = Node.Create("Menu", frame.m_tag);
        holder.Size = size;
        // The holder spans the cell and takes the taps, since the picture added below lets them
        // through.
        holder.Add<HitArea>();
        UIHelp.AddTriggerEvent(holder, PointerEventType.Click, OnClickMenu);
        frame.SetMenu(holder);

        // Half the cell's size, shifted by a quarter: in a cell of 100 the icon measures 50 and
        // sits 25 left and 25 up.
        var icon = LevelAssets.AddPicture("pop_icon_menu", holder, size / 2, new Vector2(-size.X, size.Y) / 4);
        AnimationController.ShowSwingAnimation(icon.Node, 0, 30, duration: 2, space: 3);
    }

    private void OnClickMenu()
    {
        // The icon covers its whole cell, which the glove must still be able to pick.
        if (waitingProp == ePropType.AppointTip)
        {
            OnFrameClick(m_levelModel.GetFirstFrame(m_levelModel.m_menusAnswer!).wordFrame);
            return;
        }

        // Shows the whole word's cells, including those that are open.
        foreach (var frame in FramesOf(m_levelModel.m_menusAnswer))
        {
            frame.ShowMenuFrame(duration: 0.25f, ShowTime: 1);
        }

        if (Restaurant_menuCSVData.Get.getInfoByID(m_levelModel.m_menusID) is { } dish)
        {
            UIManager.Instance.ShowTipsWindow(UIHelp.GetLocalText(dish.tips, dish.tips));
        }
    }
}
