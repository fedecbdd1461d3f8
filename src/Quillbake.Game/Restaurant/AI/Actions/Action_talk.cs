namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>A character says some lines, given as text keys joined by "|", one after another.</summary>
public sealed class Action_talk(sAIActionData data) : BubbleAction(data)
{
    private const float GuestDrop = 30;
    private const float PopScale = 0.2f;
    private const float PopSeconds = 0.35f;

    private TalkHandler? talkHandler;

    protected override string PoolKey => "RoleTalk";

    private string[] infos => m_data.configInfo.Split('|');

    protected override void Create() => CreateFrom("uAuto_trans_Talk");

    protected override IEnumerator<Wait> Show(Node bubble)
    {
        talkHandler = new TalkHandler(bubble);
        foreach (var key in infos)
        {
            AnimationController.ShowScaleAnimation(bubble, PopScale, 1, PopSeconds, Easing.QuadOut);
            talkHandler.SetInfo(key);
            Follow();
            yield return Wait.Seconds(space);
        }
    }

    protected override void Follow()
    {
        PlaceOverRole(0, talkHandler!.root.Height, GuestDrop);
        talkHandler.LeanIntoView();
    }

    /// <summary>Fits a speech bubble to its line.</summary>
    public sealed class TalkHandler(Node root) : UIBaseHandler(root)
    {
        private const float MaxWidth = 360;

        /// <summary>How near to the bubble's rounded end its tail can come.</summary>
        private const float TailInset = 44;

        private static readonly Vector2 Padding = new(50, 40);

        private readonly Node tail = root.Find("img_tail")!;

        public Label txt_info { get; } = root.GetBelow<Label>()!;

        public void SetInfo(string key)
        {
            txt_info.Text = UIHelp.GetLocalText(key, key);

            // The text stretches with the bubble, so its height is known only once the width is set.
            root.Width = Math.Min(MaxWidth, (int)txt_info.PreferredWidth + Padding.X);
            root.Height = txt_info.PreferredHeight + Padding.Y;
        }

        /// <summary>
        /// Moves the bubble to where its whole line can be read (see <see cref="BubbleRoom"/>). The tail stays over the speaker as far
        /// as it can; for a speaker beside the view it points to that side.
        /// </summary>
        public void LeanIntoView()
        {
            var lean = BubbleRoom.Lean(root, new Rect(-root.Width / 2, -root.Height / 2, root.Width, root.Height));
            var reach = Math.Max((root.Width / 2) - TailInset, 0);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-lean.X, -reach, reach) };
        }
    }
}
