namespace Quillbake.Game.Progression.Cakes.Making;

// Photographing and sharing the finished cake.
public sealed partial class MakeCakeWindow
{
    /// <summary>Photographs a combination of goods the first time that it is made.</summary>
    private IEnumerator<Wait> SaveMakeTexture(CakeInfo cakeInfo)
    {
        if (PlayerData.Get.MakeCakePhotoData.Contains(cakeInfo.GetScreenShotUniqueName(CakePictures.Extension)))
        {
            yield break;
        }

        HoldInput();

        // A routine of its own, so that a full disk or any other failure ends only the photographing.
        yield return Wait.For(Run(TakePictures(cakeInfo)));
        Hide(view.trans_logo);
        ReleaseInput();
    }

    private IEnumerator<Wait> TakePictures(CakeInfo cake)
    {
        var name = cake.GetScreenShotUniqueName(CakePictures.Extension);
        var smallName = cake.GetScreenShotLettleUniqueName(CakePictures.Extension);
        Directory.CreateDirectory(CakePictures.Folder);

        var (lowerLeft, upperRight) = (OnScreen(view.trans_shotLD), OnScreen(view.trans_shotRU));
        var size = upperRight - lowerLeft;
        var area = new Rect(lowerLeft.X, lowerLeft.Y, size.X, size.Y);

        Show(view.trans_logo);
        yield return Wait.For(ScreenShotTool.ScreenCaptureFixAare(CakePictures.PathOf(name), area, size));
        Hide(view.trans_logo);
        yield return Wait.For(ScreenShotTool.ScreenCaptureFixAare(CakePictures.PathOf(smallName), area, new Vector2(CakePictures.SmallSize)));
        PlayerData.Get.AddMakeCakePhoto(name);

        static Vector2 OnScreen(Node corner) =>
            Vector2.Round(SceneUtils.Transformation_UIToScreen(corner.Position.XY, UIManager.Instance.uiCamera).XY);
    }

    private void OnClickShare()
    {
        GameVideoPlayer.PlayCommonUIClick();
        if (currentCakeInfo is { } cake)
        {
            Device.Share(CakePictures.ShareOf(cake.GetScreenShotUniqueName(CakePictures.Extension)));
        }
    }
}
