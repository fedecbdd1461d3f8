/*
 * Fills a gallery with the small copies of the cake photographs and shares the selected one. The
 * first OnView starts CreatItems, which waits for LoadTexture on one name after another and adds
 * an Item for each picture that could be read. When the last is done, the newest is selected and
 * scrolled to. Clicks on items and the share button meet in currentSelectItem, which is null until
 * something is selected. Closing stops the routines first, so that no loading goes on behind a
 * closed window.
 */
namespace Quillbake.Game.Progression.Cakes.Pictures;

/// <summary>The gallery of the cakes made so far, from which one can be shared.</summary>
public sealed class MakeCakeHistoryWindow : WindowDialogBase<MakeCakeHistoryWindow_view>
{
    private const int FallbackSize = 160;
    private const float ScrollSeconds = 0.4f;

    private static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(10);

    private readonly List<Item> items = [];
    private Item? currentSelectItem;
    /// <summary>
    /// Set by the first OnView and not cleared afterwards, which is what keeps a later OnView from
    /// starting a second load.
    /// </summary>
    private Routine? building;

    private static string appPath => LaunchSettings.Current.StorePage;

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
        view.btn_share.Clicked += OnClickShare;
    }

    // The pictures are loaded once, however often the window is uncovered.
    public override void OnView() => building ??= Run(CreatItems());

    protected override void OnClose()
    {
        StopRoutines();
        base.OnClose();
    }

    /// <summary>A routine that tries three ways of reading a picture, and reports null if there is none.</summary>
    private static IEnumerator<Wait> LoadTexture(string url, Action<Texture?> callBack)
    {
        using var request = Http.Get(url, LoadTimeout);
        yield return Wait.Until(() => request.IsDone);
        // The download counts only if it ended without an error and its bytes decode as a picture;
        // otherwise the routine goes on to the fallbacks below.
        if (request.Error is null && Texture.FromEncoded(request.Bytes) is { } texture)
        {
            callBack(texture);
            yield break;
        }

        DLog.Log($"LoadTexture error : {url}  {request.Error}");
        // Null means that no answer has come yet. An empty array ends the wait too, but leads to
        // reading the file instead of decoding bytes.
        byte[]? bytes = null;
        AssetsUpdateManager.DownLoadFile(url, fetched => bytes = fetched);
        yield return Wait.Until(() => bytes is not null);
        callBack(bytes is { Length: > 0 } ? SceneUtils.ByteToTex2d(bytes, FallbackSize, FallbackSize) : SceneUtils.GetFileTex(url, FallbackSize, FallbackSize));
    }

    private IEnumerator<Wait> CreatItems()
    {
        view.MCH_uAuto_trans_item.IsActive = false;
        // ConvertAll makes a list of its own, so a photograph added during the waits below does
        // not disturb the loop.
        var names = PlayerData.Get.MakeCakePhotoData.ConvertAll(CakePictures.SmallCopyOf);
        view.trans_emptyTips.IsActive = names.Count == 0;
        foreach (var name in names)
        {
            // Loading one at a time keeps items in the order of names, on which taking the last
            // item as the newest depends.
            yield return Wait.For(LoadTexture(CakePictures.PathOf(name), picture =>
            {
                if (picture is not null)
                {
                    items.Add(new Item(SceneUtils.CloneAsBrother(view.MCH_uAuto_trans_item), name, picture, OnClickItem));
                }
            }));
        }

        // The pattern fails on an empty list, so with no readable picture nothing is selected and
        // the share button turns grey below.
        if (items is [.., var newest])
        {
            OnClickItem(newest);
            view.scroll_items.ScrollTo(0, ScrollSeconds);
        }

        UIHelp.SetImageGray(view.btn_share.Node.GetOrAdd<Image>(), currentSelectItem is null);
    }

    private void OnClickItem(Item item)
    {
        currentSelectItem?.SetSelect(false);
        currentSelectItem = item;
        item.SetSelect(true);
    }

    private void OnClickShare()
    {
        // Also reached while the pictures are still loading, before anything is selected.
        if (currentSelectItem is null)
        {
            UIManager.Instance.ShowTipsWindow("Please make a cake for share.");
            return;
        }

        Device.Share(CakePictures.ShareOf(currentSelectItem.name, appPath), (result, app) => DLog.Log($"Share result: {result}, selected app: {app}"));
    }

    private sealed class Item
    {
        private readonly MCH_uAuto_trans_item_view view;

        public Item(Node root, string name, Texture picture, Action<Item> onClick)
        {
            this.name = name;
            // The template is already hidden when it is cloned, so the clone has to be switched
            // on.
            root.IsActive = true;
            view = new MCH_uAuto_trans_item_view(root);
            view.img_icon.Sprite = SceneUtils.Texture2D2Sprite(picture);
            // Makes the width SmallSize and keeps the proportions: a picture of 300 by 200 is
            // shown at 150 by 100.
            view.img_icon.Node.Size = picture.Size * CakePictures.SmallSize / picture.Size.X;
            view.btn_frame.Clicked += () => onClick(this);
            SetSelect(false);
        }

        /// <summary>The file name of the small copy.</summary>
        public string name { get; }

        public void SetSelect(bool isSelect) => view.img_select.IsActive = isSelect;
    }
}
