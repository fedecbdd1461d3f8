/*
 * Fills one dish card and folds it open or shut. The constructor writes the texts and pictures
 * once; after that a click on the arrow flips isInfoOpen and RefreshUI lays the card out again
 * from that flag.
 */
namespace Quillbake.Game.Progression.Dishes;

public sealed partial class MenuCollectWindow
{
    /// <summary>A dish's card, which unfolds to show the ingredients.</summary>
    private sealed class Item
    {
        private const float expanOff = 70;

        private readonly MC_uAuto_trans_item_view view;
        private readonly Vector2 expanSize;
        private bool isInfoOpen;

        public Item(Node root, Restaurant_menuCSVDataInfo dish)
        {
            view = new(root);
            view.btn_arrow.Clicked += OnClickArrow;
            view.img_new.IsActive = Player.newMenus.Contains(dish.ID);
            DishPicture.Show(dish, view.img_meneIcon, view.img_meneBottom);
            UIHelp.SetLocalText(view.txt_meneName, dish.name, dish.name);
            UIHelp.SetLocalText(view.txt_decMaterails, dish.unlock, dish.unlock);
            UIHelp.SetLocalText(view.txt_dec, dish.desc, dish.desc);
            view.txt_meneCoin.Text = $"{dish.price}";
            // Must come before the first RefreshUI, which works out the card's size from it.
            expanSize = view.img_expan.Size;
            RefreshUI();
        }

        private void OnClickArrow()
        {
            isInfoOpen = !isInfoOpen;
            RefreshUI();
        }

        /// <summary>
        /// Sets absolute values from isInfoOpen, never adding to the current ones, so repeated
        /// clicks cannot make the card drift. A folded height of 200 becomes 270 when open, and 200
        /// again when shut.
        /// </summary>
        private void RefreshUI()
        {
            view.txt_decMaterails.Node.IsActive = view.txt_decTitle.Node.IsActive = isInfoOpen;
            view.img_expan.Size = expanSize + new Vector2(0, isInfoOpen ? expanOff : 0);
            view.btn_arrow.Node.LocalScale = new Vector3(1, isInfoOpen ? -1 : 1, 1);
            view.Img_arrow.LocalPosition = new Vector3(0, isInfoOpen ? -170 : -100, 0);
            view.txt_dec.Node.LocalPosition = new Vector3(0, isInfoOpen ? -240 : -205, 0);
            view.txt_dec.LineSpacing = isInfoOpen ? 0.8f : 1;
        }
    }
}
