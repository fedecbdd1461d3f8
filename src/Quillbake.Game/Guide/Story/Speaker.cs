namespace Quillbake.Game.Guide.Story;

/// <summary>One side of a story dialog: a portrait that steps forward while it speaks, and its name plate.</summary>
internal sealed class Speaker(TextureView picture, Node namePlate, Label nameText, Portrait portrait, float stageHeight)
{
    private const float ListeningScale = 0.85f;
    private const float StepSeconds = 0.3f;

    private static readonly Color ListeningTint = new(0.5f, 0.5f, 0.5f, 1);

    private string model = "";

    public RoleFaceMotionHandler? Role => portrait.Role;

    /// <summary>Shows the character of a line, or nobody for an empty model.</summary>
    public void Show(string lineModel, string face, string motion, bool isSpeaking, string name)
    {
        nameText.Text = name;
        var isPresent = picture.Node.IsActive = UIHelp.CheckConfigValide(lineModel);
        namePlate.IsActive = isPresent && isSpeaking;
        if (!isPresent)
        {
            return;
        }

        if (lineModel != model)
        {
            model = lineModel;
            portrait.Load(model, stage =>
            {
                stage.Position = new Vector3(0, stageHeight, 0);
                picture.SetNativeSize();
            });
        }

        portrait.Pose(face, motion);
        picture.Color = isSpeaking ? Color.White : ListeningTint;
        var (from, to) = isSpeaking ? (ListeningScale, 1f) : (1f, ListeningScale);
        picture.Node.KillTweens();
        if (picture.Node.LocalScale.X != to)
        {
            AnimationController.ShowScaleAnimation(picture.Node, from, to, StepSeconds, Easing.Linear);
        }
    }
}
