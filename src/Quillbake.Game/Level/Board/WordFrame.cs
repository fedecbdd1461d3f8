namespace Quillbake.Game.Level.Board;

/// <summary>The widget of one crossword cell. It is pooled, and bound to another cell in every level.</summary>
public sealed class WordFrame : UIPoolItemBase
{
    private const string ClosedSprite = "level_frame1";
    private const string OpenSprite = "level_frame2";

    /// <summary>The width of the cell that the letter is drawn for.</summary>
    private const float LetterDesignWidth = 100;

    private const float OutlinePerFontSize = 0.075f;
    private const float EffectScalePerUnit = 1.24f / 170;
    private const float MarkerShare = 0.8f;
    private const float FadeInSeconds = 0.3f;

    private readonly Image m_img_tag;
    private readonly Node img_slot;
    private readonly Label m_txt_letter;
    private readonly Color m_orgColor;
    private Action<WordFrame>? m_onClick;
    private bool m_isClickEnable;
    private Image? m_img_coin;
    private Node? openEffect;
    private Node? m_menu;
    private Node? o_menuFrame;

    private WordFrame(FrameData data, Node tag)
        : base(tag)
    {
        m_data = data;
        m_img_tag = tag.Find("img_frame")!.Get<Image>()!;
        img_slot = tag.Find(nameof(img_slot))!;
        m_txt_letter = tag.Find("txt_letter")!.Get<Label>()!;
        m_txt_letter.Node.IsActive = false;
        m_orgColor = m_img_tag.Color;
    }

    /// <summary>Runs once the cell has opened and paid its gem, so that the level can save that it is no longer owed.</summary>
    public Action? GemPaid { get; set; }

    public Node m_tag => root;

    public FrameData m_data { get; private set; }

    /// <summary>A gem waits in the cell, and is paid when it opens.</summary>
    public bool m_isShowCoin { get; private set; }

    public bool m_isContainClock { get; set; }

    /// <param name="data">The cell to show.</param>
    /// <param name="tag">A copy of the cell template.</param>
    /// <param name="position">Its anchored position.</param>
    /// <param name="scale">Its size.</param>
    public static WordFrame Creat(FrameData data, Node tag, Vector2 position, Vector2 scale)
    {
        var frame = new WordFrame(data, tag);
        frame.ReSetInfo(data, position, scale);
        return frame;
    }

    public void ReSetInfo(FrameData data, Vector2 position, Vector2 scale)
    {
        m_data = data;
        root.Name = $"cell_{data.col}_{data.row}";
        root.AnchoredPosition = position;
        root.Size = scale;
        m_txt_letter.Text = $"{data.letter}";
        m_txt_letter.FontSize = (int)(scale.X - 5);
        m_txt_letter.OutlineWidth = m_txt_letter.FontSize * OutlinePerFontSize;
        m_txt_letter.Node.KillTweens();
        m_txt_letter.Node.LocalScale = (scale / LetterDesignWidth).WithZ(1);
    }

    public override void OnGet()
    {
        SetOpenEffectVisible(false);
        base.OnGet();
        HideCoin();
        root.KillTweens();
        root.SetScale(1);
        UIHelp.SetAlphaTo(root, 1, 0);
        UIHelp.SetImageSprite(m_img_tag, ClosedSprite);
    }

    public override void OnRecover()
    {
        base.OnRecover();
        m_data.isOpen = m_isContainClock = m_isClickEnable = false;
        SetOpenEffectVisible(false);
        m_txt_letter.Node.IsActive = false;
        SceneUtils.Destroy(m_menu);
        m_menu = null;
        m_img_tag.Color = m_orgColor;
    }

    /// <summary>Opens the cell, unless it is open, and pays its gem.</summary>
    public void ShowLetter(bool withAnimation, bool isProp)
    {
        if (m_data.isOpen)
        {
            return;
        }

        SetOpenEffectVisible(withAnimation);
        m_data.isOpen = true;
        if (m_isShowCoin)
        {
            FlyPropData.Creat(m_img_coin!.Node, 1, ePropType.Gems).Post();
            HideCoin();
            PlayerData.Get.AddProp(ePropType.Gems, SharedGlobalConstants.LevelFrameGoldAddNum);
            GemPaid?.Invoke();
        }

        UIHelp.SetImageSprite(m_img_tag, OpenSprite);
        m_txt_letter.Node.IsActive = true;
        if (withAnimation)
        {
            GameVideoPlayer.PlayLetterInFrame();
            if (isProp)
            {
                ShowFillInAnimation(m_txt_letter.Node);
            }
            else
            {
                FadeIn();
            }
        }

        if (m_isContainClock && isProp)
        {
            EventManager.Get.PostNotification(SharedEventMsg.U2B_CLOCK_FRAME_OPEN, this);
        }
    }

    public void ShowCoin(bool isAniamtion)
    {
        m_isShowCoin = true;
        m_img_coin ??= LevelAssets.AddPicture(LevelAssets.GemSprite, root, default);
        m_img_coin.Node.KillTweens();
        m_img_coin.Node.SetScale(1);
        m_img_coin.Node.Size = root.Size * MarkerShare;
        m_img_coin.Node.IsActive = true;
        if (isAniamtion)
        {
            ShowFillInAnimation(m_img_coin.Node);
        }
    }

    public void HideCoin()
    {
        m_isShowCoin = false;
        m_img_coin?.Node.IsActive = false;
    }

    public void SetOpenEffectVisible(bool isVisible)
    {
        if (isVisible && openEffect is null)
        {
            UIHelp.AddEffect("Effect_ui_word", root, effect =>
            {
                SceneUtils.Destroy(openEffect);
                openEffect = effect;
                SetOpenEffectVisible(m_data.isOpen);
            });
            return;
        }

        openEffect?.SetScale(root.Width * EffectScalePerUnit);
        openEffect?.IsActive = isVisible;
    }

    /// <summary>Makes something that has just landed in the cell wobble, and the frame spring back under it.</summary>
    public void ShowFillInAnimation(Node o)
    {
        var pulse = GameData.GetCuveByType(eCuveType.ScaleEslastic);
        var scaleOld = o.LocalScale;
        o.ScaleTo(scaleOld * 1.15f, pulse.duration).Ease(pulse.animCurve).Then(() => o.LocalScale = scaleOld);
        AnimationController.ShowScaleAnimation(m_img_tag.Node, 0.8f, 1, 0.3f, Easing.Linear);
    }

    /// <summary>A short hop: how a cell that was open already joins in when a word runs through it.</summary>
    public void ShowHop()
    {
        if (!Tween.IsRunningOn(root))
        {
            AnimationController.ShowScaleAnimation(root, 1, 1.14f, 0.3f, AnimationController.SinHalfCurve);
        }
    }

    /// <summary>Rings the cell in blue for <paramref name="ShowTime"/> seconds, then fades the ring out.</summary>
    public void ShowMenuFrame(float duration, float ShowTime)
    {
        if (!o_menuFrame.IsAlive())
        {
            var ring = LevelAssets.AddPicture("mc_frame_blue", root, root.Size + new Vector2(8));
            o_menuFrame = ring.Node;
            ring.FadeTo(0, duration).Delay(ShowTime).Then(() => ring.Node.Destroy());
        }
    }

    /// <summary>Tints the frame for <paramref name="ShowTime"/> seconds.</summary>
    public void SetColor(Color color, float duration, float ShowTime) =>
        m_img_tag.ColorTo(color.WithAlpha(m_img_tag.Alpha), duration).Then(() => m_img_tag.ColorTo(m_orgColor, duration).Delay(ShowTime));

    public void ShowShack() => root.ShakePosition(new Vector3(10, 0, 0), 0.5f, randomness: 90);

    /// <summary>Sets what a tap does while taps are enabled. The first callback stays.</summary>
    public void RegisterClick(Action<WordFrame> onClick)
    {
        m_onClick ??= onClick;
        UIHelp.AddTriggerEvent(root, PointerEventType.Click, OnClick);
    }

    public void SetClickEnable(bool isEnable) => m_isClickEnable = isEnable;

    public void SetFont(Font? font) => m_txt_letter.Font = font;

    public Vector2 GetSize() => root.Size;

    public Vector3 GetPosition() => root.Position;

    public Node GetTextLetter() => m_txt_letter.Node;

    public Image? GetCoinImage() => m_img_coin;

    /// <summary>Hands the cell the dish icon, which is destroyed when the cell goes back to its pool.</summary>
    public void SetMenu(Node menu) => m_menu = menu;

    public Node? GetMenuTag() => m_menu;

    // The closed look stays underneath meanwhile, so that the grid never shows a hole.
    private void FadeIn()
    {
        img_slot.IsActive = true;
        Tween.After(img_slot, FadeInSeconds, () => img_slot.IsActive = false);
        AnimationController.ShowFrameOpenAnimation(root);
    }

    private void OnClick()
    {
        if (m_isClickEnable)
        {
            m_onClick?.Invoke(this);
        }
    }
}
