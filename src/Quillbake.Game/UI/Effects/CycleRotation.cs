namespace Quillbake.Game.UI.Effects;

/// <summary>Spins its node a few turns when it starts running, and again after every pause.</summary>
public sealed class CycleRotation : Component
{
    /// <summary>The length of one spin.</summary>
    public float duration { get; set; } = 1;

    /// <summary>The pause between spins.</summary>
    public float cycleDuration { get; set; } = 3;

    /// <summary>The full turns in one spin.</summary>
    public int times { get; set; } = 3;

    /// <summary>Spins after a pause.</summary>
    public void Rotate() => RunAfter(cycleDuration, Spin);

    protected override void OnActivate() => Spin();

    protected override void OnDeactivate()
    {
        Node.LocalAngles = Vector3.Zero;
        Node.KillTweens();
        StopRoutines();
    }

    private void Spin()
    {
        Node.LocalAngles = Vector3.Zero;
        Node.RotateBy(360 * times, duration).Then(Rotate);
    }
}
