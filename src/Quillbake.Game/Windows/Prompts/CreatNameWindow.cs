using System.Text;

namespace Quillbake.Game.Windows.Prompts;

/// <summary>Asks for the player's name. Only a name closes it.</summary>
public sealed class CreatNameWindow : TypingDialog<CreatNameWindow_view>
{
    /// <summary>The longest name, in bytes of UTF-8.</summary>
    public const int MaxLimit = 15;

    private const int GuideStep = 12;
    private const int SurrogatePairBytes = 4;

    protected override TextField Field => view.input_nameFrame;

    protected override Button SureButton => view.btn_sure;

    protected override float RaisedY => 248;

    public override void OnCreat()
    {
        base.OnCreat();
        isCanEscapeClose = false;
        Field.Validator = (text, at, typed) => Fits(text, at, typed) ? typed : '\0';
        Field.Submitted += OnClickSure;
    }

    protected override void OnUpdate()
    {
        if (Field.Text.Length == 0)
        {
            Field.Focus();
        }
    }

    protected override void OnClickSure()
    {
        if (Field.Text.Length == 0)
        {
            return;
        }

        AIManager.Get.SetEnable(true);
        AnalyticsEvents.SendGuideExecute(GuideStep);
        PlayerData.Get.PlayerName = Field.Text;
        EventManager.Get.PostNotification(SharedEventMsg.ON_PLAYER_NAME_CREAT_DONE);
        Destory();
    }

    // A character beyond the basic plane arrives in two halves, which are taken or dropped together.
    private static bool Fits(string text, int at, char typed) => char.IsLowSurrogate(typed)
        ? at > 0 && char.IsHighSurrogate(text[at - 1])
        : Encoding.UTF8.GetByteCount(text) + (char.IsHighSurrogate(typed) ? SurrogatePairBytes : new Rune(typed).Utf8SequenceLength) <= MaxLimit;
}
