namespace Quillbake.Game.UI.Effects;

/// <summary>Keeps the group beside it as opaque as an image.</summary>
public sealed class AlphaFollow : Component
{
    private Group? canvasGroup;

    public Image? followImg { get; set; }

    protected override void OnWake() => canvasGroup = Node.Get<Group>();

    protected override void OnLateUpdate()
    {
        if (followImg is not null)
        {
            canvasGroup?.Alpha = followImg.Alpha;
        }
    }
}
