namespace Quillbake.Game.Level.Board;

/// <summary>A letter on the pan. Its text takes the pointer: for connecting or, while a prop waits, for a tap.</summary>
public sealed class Letter : UIPoolItemBase
{
    private const float scaleNormal = 1.2f;
    private const float scaleSmall = 1.1f;
    private const float PickSeconds = 0.3f;

    private static readonly Color Red = Color.FromRgb(0xFF5340);
    private static readonly Color OutlineOnDisc = Color.FromRgb(0x9A4E12);

    private readonly Label txt_letter;
    private readonly Node img_select;
    private readonly Color m_bronColor;
    private readonly Color outlineOnPan;
    private readonly Action<Letter> m_act_onEnter;
    private readonly Action<Letter> m_act_onDown;
    private Action<Letter>? m_onClick;
    private bool m_isClickEnable;
    private bool isShuffling;

    private Letter(Node tag, char ltr, Action<Letter> onEnter, Action<Letter> onDown)
        : base(tag)
    {
        (m_act_onEnter, m_act_onDown) = (onEnter, onDown);
        txt_letter = tag.GetBelow<Label>(includeInactive: true)!;
        (m_bronColor, outlineOnPan) = (txt_letter.Color, txt_letter.OutlineColor);
        img_select = tag.Find(nameof(img_select))!;
        SetInfo(ltr);
        Rest();
        UIHelp.AddTriggerEvent(txt_letter.Node, PointerEventType.Enter, OnEnter);
        UIHelp.AddTriggerEvent(txt_letter.Node, PointerEventType.Exit, OnExit);
        UIHelp.AddTriggerEvent(txt_letter.Node, PointerEventType.Down, OnDown);
    }

    public Node m_tag => root;

    public char Ltr { get; set; }

    /// <summary>The letter connected just before this one; the first of a drag names itself.</summary>
    public Letter? m_preLetter { get; private set; }

    /// <summary>The gem that this letter pays for every new word.</summary>
    public Node? m_rewordTag { get; private set; }

    public bool IsConnect => m_preLetter is not null;

    public bool IsRewordTag => m_rewordTag is not null;

    /// <summary>
    /// False during a shuffle, whose tweens a passing pointer must not replace: a letter stopped on its way would stay in the
    /// pan's middle. Its own flag, since a prop that waits for a tap makes the text a hit target again.
    /// </summary>
    private bool IsTouchable => !m_isClickEnable && !isShuffling;

    public static Letter Creat(Node tag, char ltr, Action<Letter> onEnter, Action<Letter> onDown) => new(tag, ltr, onEnter, onDown);

    public void SetInfo(char ltr)
    {
        Ltr = ltr;
        txt_letter.Text = $"{ltr}";
    }

    public void SetPosition(Vector2 position) => root.AnchoredPosition = position;

    public Vector2 GetPosition() => root.AnchoredPosition;

    /// <summary>Sets the size of the letter's box.</summary>
    public void SetScale(Vector2 size) => root.Size = size;

    /// <summary>Scales the text.</summary>
    public void SetScale(float scale) => txt_letter.Node.SetScale(scale);

    public void SetPreLetter(Letter letter)
    {
        m_preLetter = letter;
        txt_letter.OutlineColor = OutlineOnDisc;
        img_select.IsActive = true;
        AnimationController.ShowScaleAnimation(img_select, 0.6f, 1, 0.18f, Easing.BackOut);
    }

    public void BreakConnect()
    {
        m_preLetter = null;
        txt_letter.OutlineColor = outlineOnPan;
        img_select.KillTweens();
        img_select.ScaleTo(0.4f, 0.1f).Ease(Easing.QuadIn).Then(() => img_select.IsActive = false);
    }

    public void SetRewordTag(Node tag) => m_rewordTag = tag;

    public void SetFont(Font? font) => txt_letter.Font = font;

    public Node GetLetterText() => txt_letter.Node;

    /// <summary>Sets what a tap does in click mode. The first callback stays.</summary>
    public void RegisterClick(Action<Letter> onClick)
    {
        m_onClick ??= onClick;
        UIHelp.AddTriggerEvent(txt_letter.Node, PointerEventType.Click, OnClick);
    }

    /// <summary>Switches click mode, in which the letter cannot be connected.</summary>
    public void SetClickEnable(bool isEnable) => m_isClickEnable = isEnable;

    public override void OnGet()
    {
        base.OnGet();
        Rest();
    }

    public override void OnRecover()
    {
        base.OnRecover();
        SceneUtils.Destroy(m_rewordTag);
        m_rewordTag = null;
    }

    /// <summary>The shuffle: into the middle of the pan, and with a full turn out to a new place.</summary>
    public void ShowRefreshAnimation(Vector2 position, float durationIn, float durationOut)
    {
        root.KillTweens();
        root.Angle = 0;
        isShuffling = true;
        txt_letter.IsHitTarget = false;
        root.MoveLocalTo(Vector3.Zero, durationIn).Ease(Easing.BackInOut).Then(() =>
        {
            root.MoveLocalTo(position.WithZ(), durationOut).Ease(Easing.QuintIn).Delay(0.2f);
            root.RotateBy(360, durationOut).Delay(0.3f).Then(Rest);
        });
    }

    /// <summary>Blinks red until told to stop.</summary>
    public void ShowHighLight(bool visible)
    {
        txt_letter.KillTweens();
        txt_letter.Color = m_bronColor;
        if (visible)
        {
            txt_letter.ColorTo(Red, 1).Loop(style: LoopStyle.Yoyo);
        }
    }

    public void SetLetterToRedBig(bool isSet) => SetScaleColor(isSet ? scaleNormal : scaleSmall, isSet ? Red : Color.White, PickSeconds);

    public void SetScaleColor(float scale, Color color, float duration)
    {
        txt_letter.KillTweens();
        txt_letter.Node.KillTweens();
        txt_letter.ColorTo(color, duration);
        txt_letter.Node.ScaleTo(scale, duration);
    }

    private void Rest()
    {
        root.KillTweens();
        root.Angle = 0;
        root.SetScale(scaleSmall);
        isShuffling = false;
        txt_letter.IsHitTarget = true;
    }

    private void OnDown()
    {
        if (IsTouchable)
        {
            m_act_onDown(this);
        }
    }

    private void OnEnter()
    {
        if (IsTouchable)
        {
            m_act_onEnter(this);
            AnimationController.ShowLetterTouchEnterAniamtion(root, scaleNormal);
        }
    }

    private void OnExit()
    {
        if (IsTouchable)
        {
            AnimationController.ShowLetterTouchExitAniamtion(root, scaleSmall);
        }
    }

    private void OnClick()
    {
        if (m_isClickEnable)
        {
            m_onClick?.Invoke(this);
        }
    }
}
