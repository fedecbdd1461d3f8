/*
 * Shows one picture over a character for a few seconds. BubbleAction drives it: Execute takes a
 * bubble from the pool or calls Create, Begin then runs Show, and Follow puts the bubble back in
 * its place each frame until Break returns it to the pool. Emoticons are a bare icon built here,
 * while other kinds are cloned from a template that may still be loading.
 */
namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>A character shows a dish or an emoticon, given as "kind,sprite".</summary>
public sealed class Action_bubble : BubbleAction
{
    public const string MenuTemplate = "CustomMenuState";

    private const string tagName = "RoleBubble";
    private const string tagNameMenu = "RoleBubbleMenu";
    private const string IconName = "img_icon";
    private const float GuestDrop = 50;
    private const float Sideways = 30;
    private const float PopScale = 0.5f;
    private const float PopSeconds = 0.3f;

    private readonly eBubbleType bubbleType;
    private readonly string spriteName = "";
    private BubbleHandler? bubbleHandler;

    public Action_bubble(sAIActionData data)
        : base(data)
    {
        // "1,fish" gives kind 1 and sprite "fish"; further parts are ignored. With fewer than two
        // parts both fields keep their defaults, and a kind that is not a number throws.
        if (data.configInfo.Split(',') is [var type, var sprite, ..])
        {
            (bubbleType, spriteName) = ((eBubbleType)int.Parse(type), sprite);
        }
    }

    /// <summary>
    /// The two shapes are pooled apart, or an emoticon could be handed a menu cloud. The kind is
    /// fixed at construction, so a bubble goes back under the key it was taken with.
    /// </summary>
    protected override string PoolKey => bubbleType == eBubbleType.Emoticon ? tagName : tagNameMenu;

    protected override void Create()
    {
        if (bubbleType != eBubbleType.Emoticon)
        {
            CreateFrom(MenuTemplate);
            return;
        }

        var icon = new Node(IconName);
        icon.Add<Image>().IsHitTarget = false;
        Begin(icon);
    }

    protected override IEnumerator<Wait> Show(Node bubble)
    {
        bubbleHandler = new BubbleHandler(bubble);
        AnimationController.ShowScaleAnimation(bubble, PopScale, 1, PopSeconds, Easing.QuadOut);
        bubbleHandler.SetInfo(spriteName);
        // Must follow SetInfo, which gives the icon its sprite's native size, because the placing
        // uses its height.
        Follow();
        yield return Wait.Seconds(space);
    }

    protected override void Follow()
    {
        // Starts again from the character's position each time, so the shifts made by Lean do not
        // add up.
        PlaceOverRole(Sideways, bubbleHandler!.img.Node.Height, GuestDrop);
        if (talkObj is { } bubble)
        {
            BubbleRoom.Lean(bubble, FullExtent(bubble));
        }
    }

    /// <summary>What the bubble covers once it has popped up: the icon, or the cloud around it.</summary>
    private static Rect FullExtent(Node bubble)
    {
        // Leaves out the bubble's own scale, so the room needed stays the same while it pops up. A
        // child at (0, 10), reaching 40 each way at scale 0.5, stretches a bubble of ±20 to a top
        // of 30.
        var (min, max) = (bubble.Rect.Min, bubble.Rect.Max);
        for (var i = 0; i < bubble.Children.Count; i++)
        {
            if (bubble.Children[i] is { IsActive: true } child && child.Get<Image>() is not null)
            {
                var (at, scale) = (child.LocalPosition.XY, child.LocalScale.XY);
                (min, max) = (Vector2.Min(min, at + (child.Rect.Min * scale)), Vector2.Max(max, at + (child.Rect.Max * scale)));
            }
        }

        return Rect.Between(min, max);
    }

    /// <summary>Fills a picture bubble, which either is the icon or holds it.</summary>
    public sealed class BubbleHandler(Node root) : UIBaseHandler(root)
    {
        public Image img { get; } = (root.Find(IconName) ?? root).Get<Image>()!;

        public void SetInfo(string sprite) => UIHelp.SetImageSprite(img, sprite, isNativeSize: true);
    }
}
