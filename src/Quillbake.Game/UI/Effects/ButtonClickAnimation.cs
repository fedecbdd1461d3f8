namespace Quillbake.Game.UI.Effects;

/// <summary>Presses a button down under the finger and springs it back to the scale that it was made with.</summary>
public sealed class ButtonClickAnimation : Component, IPointerHandler
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.15f;

    private Vector3 orgScale;

    public bool Handles(PointerEventType type) => type is PointerEventType.Down or PointerEventType.Up or PointerEventType.Cancel;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        if (type == PointerEventType.Down)
        {
            Node.KillTweens();
            Node.ScaleTo(orgScale * PressedScale, PressSeconds);
        }
        else
        {
            SpringBack();
        }
    }

    protected override void OnWake()
    {
        orgScale = Node.LocalScale;

        // This takes the place of the button's own, plainer answer to a press.
        Node.Get<Button>()?.PressedScale = 1;
    }

    protected override void OnActivate()
    {
        if (Node.LocalScale != orgScale)
        {
            SpringBack();
        }
    }

    private void SpringBack()
    {
        var spring = GameData.GetCuveByType(eCuveType.BottonExit);
        Node.KillTweens();
        Node.ScaleTo(orgScale, spring.duration).Ease(spring.animCurve);
    }
}
