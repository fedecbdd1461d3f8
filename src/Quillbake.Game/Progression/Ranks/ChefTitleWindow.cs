/*
 * Builds the rank list once, when the window is created, by cloning one of three coloured
 * templates for each row of the rank table. After that only the scroll bar's knob moves, driven by
 * the list's scroll event.
 */
namespace Quillbake.Game.Progression.Ranks;

/// <summary>Lists every chef rank: green for those passed, yellow for the present one, white for those ahead.</summary>
public sealed class ChefTitleWindow : WindowDialogBase<ChefTitleWindow_view>
{
    /// <summary>Where the scroll bar's knob stands at the top of the list.</summary>
    private Vector3 barPosition;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        CreatItems();
        // Read before the scroll handler is attached, since that handler moves the knob and works
        // from this resting place.
        barPosition = view.img_scrollBar.LocalPosition;
        view.scro_Items.Scrolled += OnScrollChanged;
        view.scro_Items.DragStarted += OnBeginDrag;
    }

    private static void OnBeginDrag() => GameVideoPlayer.PlayUISlide();

    private static Item CreatItem(Node template, Chef_levelCSVDataInfo rank) => new(SceneUtils.CloneAsBrother(template), rank);

    private void CreatItems()
    {
        var (passed, present, ahead) = (view.trans_uAuto_itemGreen, view.trans_uAuto_itemYellow, view.trans_uAuto_itemWhite);
        var level = PlayerData.Get.ChefLevel;
        foreach (var rank in Chef_levelCSVData.Get.mDataInfoList)
        {
            // The sign of the difference picks the colour. At chef level 5, rank 3 gives -2 and is
            // green, rank 5 gives 0 and is yellow, rank 7 gives 2 and is white.
            CreatItem((rank.level - level) switch { < 0 => passed, 0 => present, > 0 => ahead }, rank);
        }

        // Hidden only after the loop, because nothing here switches the clones on.
        passed.IsActive = present.IsActive = ahead.IsActive = false;
    }

    /// <summary>
    /// The track is symmetric about zero. With a resting Y of 200, a scroll position of 1 gives
    /// 200, 0.25 gives -100 and 0 gives -200; the clamp holds the knob on the track when the list
    /// is pulled past its ends.
    /// </summary>
    private void OnScrollChanged(Vector2 position) =>
        view.img_scrollBar.LocalPosition = barPosition with { Y = float.Lerp(-barPosition.Y, barPosition.Y, Math.Clamp(position.Y, 0, 1)) };

    /// <summary>The line of one rank.</summary>
    private sealed class Item
    {
        public Item(Node root, Chef_levelCSVDataInfo rank)
        {
            var line = new ChefTitle_line_view(root);
            line.txt_level.Text = $"Lv.{rank.level}";
            line.txt_point.Text = $"{rank.points}";
            line.txt_title.Text = ChefTitle.Of(rank);
        }
    }
}
