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

        private const float ScreenMargin = 12;

        /// <summary>How far down from the screen's top the home screen's counters reach.</summary>
        private const float TopBarHeight = 130;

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
        /// Slides the bubble in from the screen's side, and down from under the counters at its top, so that its whole line can be
        /// read. The tail stays over the speaker as far as it can; for a speaker beside the view it points to that side.
        /// </summary>
        public void LeanIntoView()
        {
            var (screen, parent) = (UIManager.Get.UIRoot, root.Parent!);
            var left = parent.ToLocal(screen.ToWorld(new Vector3(ScreenMargin - (Screen.Width / 2), 0, 0))).X + (root.Width / 2);
            var right = parent.ToLocal(screen.ToWorld(new Vector3((Screen.Width / 2) - ScreenMargin, 0, 0))).X - (root.Width / 2);
            var top = parent.ToLocal(screen.ToWorld(new Vector3(0, (Screen.Height / 2) - TopBarHeight, 0))).Y - (root.Height / 2);
            var reach = Math.Max((root.Width / 2) - TailInset, 0);
            var (x, y) = (root.LocalPosition.X, root.LocalPosition.Y);
            var lean = Math.Min(Math.Max(x, left), right) - x;
            root.LocalPosition += new Vector3(lean, Math.Min(top - y, 0), 0);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-lean, -reach, reach) };
        }
    }
}
