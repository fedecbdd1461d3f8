/*
 * Shows two notices on separate screens. The damage notice is looked up once, on waking, and gets
 * a card that stays until the player dismisses it; the write error is read anew in each late
 * update and drives a banner that comes and goes with it.
 */
using Quillbake.Platform.Storage;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Services.Cards;

/// <summary>Tells the player about the save: once if it was damaged, and for as long as it cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private Plate banner = null!;
    private Label bannerText = null!;

    /// <summary>Starts watching the running engine's save.</summary>
    public static void Watch() => CardKit.CreateScreen(nameof(SaveNotices), CardKit.NoticeOrder).Add<SaveNotices>();

    protected override void OnWake()
    {
        banner = Node.AddPlate("banner", new(0, 550), new(672, 130), CardKit.Alert);
        // Lets the pointer through to whatever lies under the banner.
        banner.IsHitTarget = false;
        bannerText = banner.AddCaption("txt_error", 26);
        // Only the banner's node is switched off; this component sits on the root above it, so
        // OnLateUpdate keeps running and can bring the banner back.
        banner.Node.IsActive = false;
        if (SettingsStore.Current.DamageNotice is { } notice)
        {
            Log.Warning(notice);
            ShowDamage(notice);
        }
    }

    protected override void OnLateUpdate()
    {
        var error = SettingsStore.Current.CommitError;
        banner.Node.IsActive = error is not null;
        bannerText.Text = error ?? "";
    }

    private static void ShowDamage(string notice)
    {
        var card = CardKit.CreateScreen("DamagedSaveCard", CardKit.NoticeOrder);
        card.AddBackdrop(Color.Black.WithAlpha(0.7f));
        card.AddPlate("paper", Vector2.Zero, new(640, 600), CardKit.Paper);
        card.AddLabel("txt_title", new(0, 225), new(580, 70), 46, CardKit.Alert, "Damaged save");
        card.AddLabel("txt_notice", new(0, 20), new(560, 320), 28, CardKit.Ink, notice);
        var button = card.AddPlate("btn_ok", new(0, -210), new(280, 96), CardKit.Go);
        button.AddCaption("txt_ok", 40, "OK");
        button.Node.Add<Button>().Clicked += Close;
        // The back key closes the card just as the button does, and Close gives the key up again.
        InputState.Current.BackOwner = Close;

        void Close()
        {
            InputState.Current.BackOwner = null;
            card.Destroy();
        }
    }
}
