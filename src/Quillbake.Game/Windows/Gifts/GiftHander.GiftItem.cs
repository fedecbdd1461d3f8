/*
 * Ties one offer's data to a cloned node, showing its icon and the seconds left. It holds no
 * timer: its owner calls UpdateTime repeatedly, and the two callbacks hand the item back when the
 * offer ends or is clicked.
 */
namespace Quillbake.Game.Windows.Gifts;

public sealed partial class GiftHander
{
    /// <summary>The home screen's button for one open offer, with its countdown.</summary>
    public sealed class GiftItem : UIBaseHandler
    {
        private const float Scale = 0.8f;

        private readonly Label txt_time;
        private readonly Action<GiftItem> OnEndCallback;
        private readonly Action<GiftItem> onClickCallback;

        public GiftItem(Node tag, GiftData data, Action<GiftItem> OnEndCallback, Action<GiftItem> onClickCallback)
            : base(tag)
        {
            this.data = data;
            this.OnEndCallback = OnEndCallback;
            this.onClickCallback = onClickCallback;
            txt_time = SceneUtils.FindComponentWithName<Label>(nameof(txt_time), tag)!;

            var img_icon = SceneUtils.FindComponentWithName<Image>("img_icon", tag)!;
            UIHelp.SetImageSprite(img_icon, data.config!.icon, isNativeSize: true);
            UIHelp.AddTriggerEvent(img_icon.Node, PointerEventType.Click, OnClick);
            tag.SetScale(Scale);
            SetVisible(true);
            // Can call OnEndCallback before the constructor returns, if the time is already up,
            // which is why CreatAll looks at isOpen again before it keeps the item.
            UpdateTime();
        }

        public GiftData data { get; }

        public void UpdateTime()
        {
            var seconds = data.GetShowTime();
            txt_time.Text = UIHelp.ShowCountdownTime(seconds);
            // An offer that has been closed ends here too, even with seconds left.
            if (seconds <= 0 || !data.isOpen)
            {
                OnEndCallback(this);
            }
        }

        private void OnClick(PointerEvent eventData) => onClickCallback(this);
    }
}
