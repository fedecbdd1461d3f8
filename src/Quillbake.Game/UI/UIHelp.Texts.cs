namespace Quillbake.Game.UI;

// Localised texts.
public static partial class UIHelp
{
    /// <summary>The text with this id in the current language, or <paramref name="tagString"/> when the table has none.</summary>
    public static string GetLocalText(string id, string tagString = "")
    {
        if (LocalTextCSVData.Get.getInfoByID(id) is not { } row)
        {
            return tagString;
        }

        // A table cell cannot hold a line break, so it writes one as an escape, of one kind per text.
        var text = SharedGlobalConstants.LanguageType == eLanguageType.CN ? row.Info : row.Info2;
        return text.Replace(text.Contains(@"\r\n") ? @"\r\n" : @"\n", "\n");
    }

    /// <summary>A localised text with values in place of "{0}", "{1}" and so on.</summary>
    public static string FormatLocalText(string id, string tagString, params ReadOnlySpan<object?> values) =>
        string.Format(GetLocalText(id, tagString), values);

    public static void SetLocalText(Label text, string id, string tagString = "") => text.Text = GetLocalText(id, tagString);

    public static void SetTxtLoc(Label? text, string id, string tagString = "") => text?.Text = GetLocalText(id, tagString);

    /// <summary>Sets the caption of a button, which is its child "Text".</summary>
    public static void SetButtonName(Node? btnObject, string info) => btnObject?.Find("Text")?.Get<Label>()?.Text = info;

    /// <inheritdoc cref="SetButtonName(Node, string)"/>
    public static void SetButtonName(Node? btnObject, string id, string tagString) => SetButtonName(btnObject, GetLocalText(id, tagString));
}
