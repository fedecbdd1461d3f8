using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.Windows.Rewards;

/// <summary>A cell that shows one prop with its icon and count: the part "GoodsCell", or any node with the same children.</summary>
public class ItemGoods : UIPoolItemBase
{
    /// <summary>A cell over two existing widgets.</summary>
    public ItemGoods(Image img_icon, Label txt_count, int type, int count)
        : base(img_icon.Node)
    {
        this.img_icon = img_icon;
        this.txt_count = txt_count;
        Set(type, count);
    }

    public ItemGoods(Node root, int type, int count)
        : this(root) => Set(type, count);

    /// <summary>A cell that shows nothing until <see cref="Set"/>.</summary>
    public ItemGoods(Node root)
        : base(root) => InitWidget();

    public Image img_icon { get; private set; }

    public Label txt_count { get; private set; }

    /// <summary>Marks a prop that is measured in time.</summary>
    public Image? img_corner { get; private set; }

    public Image? img_icon_light { get; private set; }

    /// <summary>An <see cref="ePropType"/>.</summary>
    public int type { get; private set; }

    public int count { get; private set; }

    public ItemCSVDataInfo? config { get; private set; }

    public RewardItem Reward => new((ePropType)type, count);

    [MemberNotNull(nameof(img_icon), nameof(txt_count))]
    public void InitWidget()
    {
        img_icon = SceneUtils.FindComponentWithName<Image>(nameof(img_icon), root)!;
        txt_count = SceneUtils.FindComponentWithName<Label>(nameof(txt_count), root)!;
        img_corner = SceneUtils.FindComponentWithName<Image>(nameof(img_corner), root);
        img_icon_light = SceneUtils.FindComponentWithName<Image>(nameof(img_icon_light), root);
    }

    public void Set(int type, int count)
    {
        (this.type, this.count) = (type, count);
        config = Reward.Config;
        txt_count.Text = Reward.CountText;
        img_corner?.Node.IsActive = Reward.Type == ePropType.AircraftTime;
        if (config is null)
        {
            return;
        }

        UIHelp.SetImageSprite(img_icon, config.icon);
        if (img_icon_light is not null)
        {
            ShowLight(img_icon_light, $"{config.icon}_light");
        }
    }

    protected virtual void ShowLight(Image light, string spriteName) => UIHelp.SetImageSprite(light, spriteName, isNativeSize: true);
}
