namespace Quillbake.Game.UI.Widgets;

/// <summary>Sizes a background, by default the nearest image above, to the label beside this component.</summary>
public sealed class ImgFitTextSize : Component
{
    public Image? tagImage { get; set; }

    /// <summary>How much larger than the text the image is.</summary>
    public float off { get; set; } = 10;

    /// <summary>Whether the height is fitted rather than the width.</summary>
    public bool isVertical { get; set; } = true;

    public static ImgFitTextSize Add(Label text, Image? img, bool isVertical = true, float off = 10)
    {
        var fitter = text.Node.GetOrAdd<ImgFitTextSize>();
        (fitter.tagImage, fitter.isVertical, fitter.off) = (img, isVertical, off);
        return fitter;
    }

    public void Refresh(string info)
    {
        Node.Get<Label>()?.Text = info;
        Refresh();
    }

    public void Refresh()
    {
        if (Node.Get<Label>() is { } text && tagImage?.Node is { } background)
        {
            background.Size = isVertical
                ? new Vector2(background.Width, text.PreferredHeight + off)
                : new Vector2(text.PreferredWidth + off, background.Height);
        }
    }

    protected override void OnWake() => tagImage ??= Node.GetAbove<Image>();
}
