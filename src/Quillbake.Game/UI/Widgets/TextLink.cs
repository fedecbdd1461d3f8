/*
 * Draws the line as a row of underscores in a second label, fitted to the link's width. OnWake
 * looks for the labels, and OnFirstFrame makes a missing underline, hooks up the click and takes
 * over the link's colour.
 */
namespace Quillbake.Game.UI.Widgets;

/// <summary>Makes the label beside it a link: clickable, and underlined by the label of its first child or by a copy of itself.</summary>
public sealed class TextLink : Component
{
    private Label? linkText;
    private Label? underline;

    public Action? onClick { get; set; }

    public void SetLineColor(Color color) => underline?.Color = color;

    public void SetLineVisible(bool isVisible)
    {
        underline?.Node.IsActive = isVisible;
        if (isVisible)
        {
            // Fitted again because the link's text may have changed since the last time.
            FitUnderline();
        }
    }

    protected override void OnWake()
    {
        linkText = Node.Get<Label>();
        underline = Node.Children is [var first, ..] ? first.Get<Label>() : null;
    }

    protected override void OnFirstFrame()
    {
        if (linkText is not null)
        {
            underline ??= CopyAsUnderline();
            Node.GetOrAdd<Button>().Clicked += () => onClick?.Invoke();
            FitUnderline();
            SetLineColor(linkText.Color);
        }
    }

    private Label? CopyAsUnderline()
    {
        var copy = Node.CloneOutsideScene();
        copy.Name = "Underline";
        // Removed before the copy joins the scene, or it would go on to underline itself.
        copy.Get<TextLink>()?.DestroyNow();
        copy.Get<Button>()?.DestroyNow();
        copy.SetParent(Node, keepWorld: false);
        return copy.Get<Label>();
    }

    private void FitUnderline()
    {
        if (linkText is not null && underline is not null)
        {
            UIHelp.Stretch(underline.Node);
            // A single underscore is measured first, as the unit for the count.
            underline.Text = "_";
            // A text 96 wide with underscores 10 wide gives 9.6, so 10 of them; an empty text
            // still gets one.
            underline.Text = new string('_', Math.Max(1, (int)MathF.Round(linkText.PreferredWidth / underline.PreferredWidth)));
        }
    }
}
