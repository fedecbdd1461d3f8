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
        public bool IsBuildingGoods() => CakeAreaStock.DecorationOf(Reward.Type) is not null;

        public eBuildingType GetBuildingType() => CakeAreaStock.DecorationOf(Reward.Type) ?? eBuildingType.C_Balloon;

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
