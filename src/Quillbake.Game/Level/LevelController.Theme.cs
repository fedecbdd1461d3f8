/*
 * Swaps the title frame at once and requests two background textures and a letter font whose names
 * end in the theme's number. The answers may come later, so `themeLoads` counts those outstanding
 * and `IsReady` holds back until it is zero.
 */
namespace Quillbake.Game.Level;

// Dressing the board in the player's theme.
public sealed partial class LevelController
{
    private int m_curThemeId;
    private int themeLoads;
    private Font? letterFont;

    private void OnThemeChanged(string msgId = "", object? data = null)
    {
        // An inactive board leaves `m_curThemeId` as it was, so a later call while active still
        // sees the difference.
        if (!Node.IsActive || m_curThemeId == Player.ThemeUse)
        {
            return;
        }

        m_curThemeId = Player.ThemeUse;
        UIHelp.SetImageSprite(view.img_title, $"theme_title_frame_{m_curThemeId}");
        LoadThemed<Texture>("theme_guo", "ui/texture", texture => view.img_letterBG.Sprite = SceneUtils.Texture2D2Sprite(texture));
        LoadThemed<Texture>("theme_bg", "ui/texture", texture => view.img_BG.Sprite = SceneUtils.Texture2D2Sprite(texture));
        LoadThemed<Font>("font_letter", "ui/font", font =>
        {
            letterFont = font;
            m_selectLetterController.ChangeFont(font);
            SetLetterFont(font);
            SetFrameFont(font);
        });
    }

    private void LoadThemed<T>(string stem, string bundle, Action<T> apply)
        where T : class
    {
        // Kept for the callback: if the theme goes from 1 to 2 during a load, the answer for 1 no
        // longer matches and is dropped.
        var theme = m_curThemeId;
        themeLoads++;
        AssetManagerEx.Get.LoadAsset<T>($"{stem}_{theme}", bundle, asset =>
        {
            // Lowered before the checks, because a failed or outdated load must also count as
            // answered, or `IsReady` would stay false.
            themeLoads--;
            if (asset is not null && theme == m_curThemeId)
            {
                apply(asset);
            }
        });
    }

    // Spare and future letters and cells get the font when they are put on the board.
    private void SetLetterFont(Font font) => m_allLetters.items.ForEach(letter => letter.SetFont(font));

    private void SetFrameFont(Font font) => m_allFrames.items.ForEach(frame => frame.SetFont(font));
}
