using System.Net;

namespace Quillbake.Game.Windows.Prompts;

/// <summary>Takes a message for the makers and hands it to the player's mail program.</summary>
public sealed class SuggestTipWindow : TypingDialog<SuggestTipWindow_view>
{
    protected override TextField Field => view.input_email;

    protected override Button SureButton => view.btn_sure;

    protected override float RaisedY => 280;

    private string info => Field.Text;

    /// <summary>Escapes a text for a mail link, where "+" does not stand for a space.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public override void OnCreat()
    {
        base.OnCreat();
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    // The dialog stays if no mail could be started, so that the message is not lost.
    protected override void OnClickSure()
    {
        if (info.Length == 0)
        {
            UIManager.Instance.ShowTipsWindow("message is empty!!");
        }
        else if (OutsideLinks.MailSupport($"subject={MyEscapeURL("Suggests")}&body={MyEscapeURL(info)}"))
        {
            Destory();
        }
    }
}
