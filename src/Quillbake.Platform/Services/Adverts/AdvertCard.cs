using Quillbake.Platform.Assets;
using Quillbake.Platform.Services.Cards;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Services.Adverts;

/// <summary>The house advert on screen: the game's own poster under a countdown and a close button, above everything else.</summary>
public sealed class AdvertCard : Component
{
    public const int Seconds = 5;

    /// <summary>The built-in template that a game may supply to fill the card.</summary>
    private const string PosterTemplate = "HouseAdvert";

    private double endTime;
    private int shownSeconds;
    private bool isRewarded;
    private bool hasEnded;
    private Label countdown = null!;
    private Plate closeButton = null!;

    internal event Action? Clicked;

    internal event Action<Ending>? Ended;

    internal enum Ending
    {
        Watched,
        Skipped,
        Destroyed,
    }

    /// <summary>The card on screen, if any.</summary>
    public static AdvertCard? Showing => World.FindComponent<AdvertCard>() is { hasEnded: false } card ? card : null;

    public float SecondsLeft => (float)Math.Max(0, endTime - Time.Real);

    /// <summary>What the close button does.</summary>
    public void Close() => End(SecondsLeft > 0 ? Ending.Skipped : Ending.Watched);

    /// <param name="isRewarded">Whether a reward depends on waiting for the countdown.</param>
    internal static AdvertCard Open(bool isRewarded) =>
        CardKit.CreateScreen(nameof(AdvertCard), CardKit.AdvertOrder).Add(new AdvertCard { endTime = Time.Real + Seconds, isRewarded = isRewarded });

    internal void Remove() => End(Ending.Destroyed);

    protected override void OnWake()
    {
        Node.AddBackdrop(CardKit.Ink);
        BuiltInResources.Load<Node>(PosterTemplate)?.Clone(Node);
        Node.Add<Trigger>().Add(PointerEventType.Click, _ => Clicked?.Invoke());
        countdown = Node.AddPlate("countdown", new(-56, 572), new(560, 72), CardKit.Ink).AddCaption("txt_countdown", 30);
        closeButton = Node.AddPlate("btn_close", new(296, 572), new(80, 72), CardKit.Alert);
        closeButton.AddCaption("txt_close", 52, "×");
        closeButton.Node.Add<Button>().Clicked += Close;
        InputState.Current.BackOwner = OnBack;
        ShowCountdown(Seconds);
    }

    protected override void OnUpdate()
    {
        var seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds != shownSeconds)
        {
            ShowCountdown(seconds);
        }
    }

    protected override void OnDestroyed() => End(Ending.Destroyed);

    private void ShowCountdown(int seconds)
    {
        shownSeconds = seconds;
        closeButton.Color = seconds > 0 ? CardKit.Alert : CardKit.Go;
        countdown.Text = (seconds, isRewarded) switch
        {
            (0, true) => "Reward earned! Close to collect.",
            (0, false) => "Thanks for watching!",
            (_, true) => $"Advert · your reward in {seconds}",
            _ => $"Advert · {seconds}",
        };
    }

    /// <summary>A key pressed out of habit must not cost the reward.</summary>
    private void OnBack()
    {
        if (!isRewarded || SecondsLeft == 0)
        {
            Close();
        }
    }

    private void End(Ending ending)
    {
        if (!hasEnded)
        {
            hasEnded = true;
            InputState.Current.BackOwner = null;
            Node.Destroy();
            Ended?.Invoke(ending);
        }
    }
}
