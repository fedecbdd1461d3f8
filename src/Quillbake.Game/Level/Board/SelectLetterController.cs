namespace Quillbake.Game.Level.Board;

/// <summary>The strip above the pan that spells the connected letters, on a plate whose colour gives the verdict.</summary>
public sealed partial class SelectLetterController
{
    public const int NormalState = 0;
    public const int RightState = 1;
    public const int AnsweredState = 2;
    public const int ErrorState = 3;

    /// <summary>How long a judged word stays on the plate.</summary>
    public const float VerdictSeconds = 0.2f;

    private const float PlatePadding = 40;
    private const int PlateAlpha = 150;

    private static readonly Color normalColor = Color.FromBytes(0, 0, 0, PlateAlpha);
    private static readonly Color rightColor = Color.FromBytes(46, 211, 66, PlateAlpha);
    private static readonly Color answeredColor = Color.FromBytes(240, 208, 81, PlateAlpha);
    private static readonly Color errorColor = Color.FromBytes(227, 84, 46, PlateAlpha);

    private readonly Node m_root;
    private readonly uAuto_trans_selectInfo_view m_view;
    private readonly Node m_preItem;
    private readonly ObjectPoolToolEx<LetterItem> m_letterPool = new();
    private readonly RowLayout m_horizontalLayoutGroup;
    private readonly float m_itemW;
    private readonly Vector2 home;
    private float requestHideTime;
    private bool executeHide;

    public SelectLetterController(Node root)
    {
        m_root = root;
        home = root.AnchoredPosition;
        m_view = new uAuto_trans_selectInfo_view(root);
        m_preItem = m_view.uAuto_trans_selectLetItem;
        m_preItem.IsActive = false;
        m_itemW = m_preItem.Width;
        m_horizontalLayoutGroup = m_view.trans_selectRoot.GetOrAdd<RowLayout>();
        Empty();
    }

    /// <summary>The tagged pan letter, once it has joined a selection. Whoever judges the selection clears it.</summary>
    public Letter? m_rewordItem { get; set; }

    public void Add(Letter letter)
    {
        // What is left of the last word makes way.
        TakeOff();
        if (executeHide)
        {
            Empty();
        }

        m_root.IsActive = true;
        SetBGColor(NormalState);
        CreatItem(letter.Ltr);
        RefreshBG();
        if (letter.IsRewordTag)
        {
            m_rewordItem = letter;
        }
    }

    public void Remove()
    {
        if (m_letterPool.items is [.., var last])
        {
            m_letterPool.Recover(last);
            RefreshBG();
        }
    }

    public string GetSelectInfo() => string.Concat(m_letterPool.items.Select(item => item.GetInfo()));

    public void SetBGColor(int state) => m_view.img_selectBG.Color = state switch
    {
        NormalState => normalColor,
        RightState => rightColor,
        AnsweredState => answeredColor,
        ErrorState => errorColor,
        _ => m_view.img_selectBG.Color,
    };

    /// <summary>Empties the strip after a while, or as soon as the next selection begins.</summary>
    public void Hide(float delay) => (executeHide, requestHideTime) = (true, delay);

    /// <summary>Shakes its head at a wrong word.</summary>
    public void Shake()
    {
        m_root.KillTweens();
        m_root.AnchoredPosition = home;
        m_root.ShakePosition(new Vector3(12, 0, 0), VerdictSeconds, swingsPerSecond: 25);
    }

    /// <summary>Drops the selection and whatever is still under way, for a level that is left.</summary>
    public void Clear()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        waitingFlight = null;
        m_rewordItem = null;
        Empty();
    }

    public void OnFrame()
    {
        if (!executeHide || !m_root.IsActive)
        {
            return;
        }

        if (requestHideTime <= 0)
        {
            Empty();
        }
        else
        {
            requestHideTime -= Time.Delta;
        }
    }

    public void ChangeFont(Font font)
    {
        foreach (var label in m_root.GetAllBelow<Label>(includeInactive: true))
        {
            label.Font = font;
        }
    }

    private void Empty()
    {
        executeHide = false;
        m_letterPool.RecoverAll();
        SetBGColor(NormalState);
        RefreshBG();
    }

    private void CreatItem(char letter)
    {
        var item = m_letterPool.Get() ?? new LetterItem(SceneUtils.CloneAsBrother(m_preItem, true));
        item.SetVisible(true);
        item.SetLetter(letter);
        m_letterPool.AddUse(item);
    }

    private void RefreshBG()
    {
        var count = m_letterPool.items.Count;
        m_view.trans_plate.Width = (m_itemW * count) + (m_horizontalLayoutGroup.Spacing * (count - 1)) + PlatePadding;
        RefreshBGVisible();
        m_horizontalLayoutGroup.Invalidate();
    }

    private void RefreshBGVisible() => m_view.trans_plate.IsActive = m_letterPool.items.Count > 0;

    /// <summary>One letter of the strip.</summary>
    private sealed class LetterItem(Node root) : UIPoolItemBase(root)
    {
        private readonly Label txt_letter = root.Find(nameof(txt_letter))!.Get<Label>()!;
        private readonly Node orgParent = root.Parent!;

        public void SetLetter(char letter)
        {
            txt_letter.Text = $"{letter}";
            AnimationController.ShowScaleAnimation(txt_letter.Node, 1.35f, 1, 0.12f, Easing.QuadOut);
        }

        public string GetInfo() => txt_letter.Text;

        /// <summary>Leaves the row, so that its layout lets go, and flies to a world position.</summary>
        public void Fly(Vector3 position, float duration, int index, Action<int> onComplete)
        {
            root.SetParent(orgParent.Parent);
            root.MoveTo(position, duration).Then(() => onComplete(index));
        }

        public override void OnRecover()
        {
            base.OnRecover();
            if (root.Parent != orgParent)
            {
                root.SetParent(orgParent);
            }
        }
    }
}
