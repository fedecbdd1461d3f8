namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>
/// Spreads the icing over a tier in bands from the top down, there and back. It sits on the image of the iced cake,
/// whose first child it keeps at the front of the running band.
/// </summary>
public sealed class MakeCakeColorAnimation : Component
{
    private const string FullHeight = "_FullHeight";
    private const string LeftHeight = "_LeftHeight";
    private const string RightHeight = "_RightHeight";
    private const string WidthOff = "_WidthOff";
    private const string NoiseXOff = "_NoiseXOff";

    private const int Leftwards = -1;
    private const float NoiseRange = 0.2f;
    private const float StepDownSeconds = 0.15f;

    /// <summary>Keeps a rounding error from adding a band after the last.</summary>
    private const float Tolerance = 1e-4f;

    private Material? m_material;
    private float pieceHeight;
    private float pieceDuration;
    private float delay;
    private Action? onComplete;
    private int dir = Leftwards;
    private float totleHeight;
    private float width;
    private Vector2 size;

    private Node followTarget => Node.Children[0];

    /// <param name="pieceHeight">A band's share of the image's height.</param>
    /// <param name="callFollowTarget">Is handed the point that follows the band.</param>
    /// <param name="delay">The pause between two bands.</param>
    public void Play(float pieceHeight, float pieceDuration, Action? onComplete, Action<Node>? callFollowTarget, float delay)
    {
        ResetMaterial();
        m_material?.SetFloat(NoiseXOff, NoiseRange - Chance.Range(0, NoiseRange));
        (this.pieceHeight, this.pieceDuration, this.onComplete, this.delay) = (pieceHeight, pieceDuration, onComplete, delay);
        (dir, totleHeight) = (Leftwards, 0);
        StartBand();
        callFollowTarget?.Invoke(followTarget);
    }

    protected override void OnWake()
    {
        size = Node.Size;
        ResetMaterial();
    }

    protected override void OnLateUpdate() =>
        followTarget.LocalPosition = new Vector3(size.X * (width - 0.5f) * dir, size.Y * (0.5f - totleHeight), followTarget.LocalPosition.Z);

    private void ResetMaterial()
    {
        if (m_material is null && Node.Get<Image>() is { Material: { } shared } image)
        {
            image.Material = m_material = shared.Copy();
            m_material.Name = "NewMat";
        }

        SetIcedHeight(0);
    }

    private void SetIcedHeight(float height)
    {
        m_material?.SetFloat(FullHeight, height);
        m_material?.SetFloat(LeftHeight, 0);
        m_material?.SetFloat(RightHeight, 0);
        m_material?.SetFloat(WidthOff, 0);
    }

    private void StartBand()
    {
        GameVideoPlayer.PlayCake_icing();
        width = 0;
        var bottom = totleHeight + pieceHeight;
        m_material?.SetFloat(dir == Leftwards ? RightHeight : LeftHeight, bottom);
        Tween.Value(this, 0, 1, pieceDuration, progress =>
        {
            width = progress;
            m_material?.SetFloat(WidthOff, progress);
        }).Then(() => EndBand(bottom));
    }

    private void EndBand(float bottom)
    {
        SetIcedHeight(bottom);
        if (bottom >= 1 - Tolerance)
        {
            onComplete?.Invoke();
            return;
        }

        Tween.Value(this, totleHeight, bottom, StepDownSeconds, height => totleHeight = height).Delay(delay).Then(() =>
        {
            dir = -dir;
            StartBand();
        });
    }
}
