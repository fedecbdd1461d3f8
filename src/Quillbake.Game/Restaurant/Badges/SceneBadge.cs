namespace Quillbake.Game.Restaurant.Badges;

/// <summary>A balloon over a building, whose icon tells what a tap on it will find.</summary>
public abstract class SceneBadge : UIBaseHandler
{
    protected SceneBadge(Node root)
        : base(root)
    {
        img_icon = SceneUtils.FindComponentWithName<Image>("img_icon", root)!;
        bg = root.Find("BG")!;
        UIHelp.AddTriggerEvent(bg, PointerEventType.Click, OnClickBG);
    }

    public Image img_icon { get; }

    public Node bg { get; }

    public abstract void RefreshState();

    public abstract void OnClickBG();

    protected void ShowIcon(string sprite) => UIHelp.SetImageSprite(img_icon, sprite, isNativeSize: true);
}
