namespace Quillbake.Game.Windows.Rewards;

public sealed partial class RewordBoxWindow
{
    /// <summary>A reward cell. Where its template has a light, gems and decorations sparkle and all else glows.</summary>
    public sealed class Item : ItemGoods
    {
        private readonly EffectSlot sparkle = new("Effect_ui_dailybonus_daoju");

        public Item(Node tag, int type, int count)
            : base(tag) => Init(type, count);

        public void Init(int type, int count)
        {
            SetVisible(true);
            Set(type, count);
        }

        /// <summary>Whether this is a decoration of the cake area.</summary>
        public bool IsBuildingGoods() => Reward.Type is ePropType.B_QiQiu or ePropType.B_Deer or ePropType.B_Tree;

        public eBuildingType GetBuildingType() => Reward.Type switch
        {
            ePropType.B_Deer => eBuildingType.C_Deer,
            ePropType.B_Tree => eBuildingType.C_ChristmasTree,
            _ => eBuildingType.C_Balloon,
        };

        protected override void ShowLight(Image light, string spriteName)
        {
            UIHelp.SetImageSprite(light, spriteName);
            light.Node.Size = img_icon.Node.Size;

            var isPrecious = Reward.Type == ePropType.Gems || IsBuildingGoods();
            light.Node.IsActive = !isPrecious;
            if (isPrecious)
            {
                sparkle.Show(img_icon.Node);
            }
            else
            {
                sparkle.Remove();
            }
        }
    }
}
