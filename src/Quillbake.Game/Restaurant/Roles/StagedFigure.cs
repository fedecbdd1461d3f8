namespace Quillbake.Game.Restaurant.Roles;

/// <summary>
/// A guest or a musician: a model on a stage of its own, filmed into a texture that a picture in the restaurant shows.
/// Figures are pooled, and a model that arrives late finds its figure shown, hidden or back in the pool.
/// </summary>
public abstract class StagedFigure : IObjectPoolOperation
{
    private bool isVisible = true;

    protected StagedFigure(Node stageTemplate, string resName)
    {
        this.resName = resName;
        ModelRoot = SceneUtils.CloneAsBrother(stageTemplate, normalise: true);
        ModelRoot.IsActive = true;
        camera = ModelRoot.GetBelow<Camera>()!;
        camera.Target = renderTexture = camera.Target!.Copy();
        renderTexture.Name = resName;
    }

    /// <summary>The model's asset name.</summary>
    public string resName { get; }

    /// <summary>The stage.</summary>
    public Node ModelRoot { get; }

    public Camera camera { get; }

    public RenderTexture renderTexture { get; }

    /// <summary>The model, once it has loaded.</summary>
    public Node? RoleModel { get; private set; }

    /// <summary>The picture in the restaurant, once there is one.</summary>
    public abstract Node? Role { get; }

    protected bool IsInPool { get; private set; }

    /// <summary>Loads the model and puts it under a node of the stage.</summary>
    public virtual void CreatRole(Node root) => RoleModels.Load(resName, root, model =>
    {
        RoleModel = SceneUtils.CloneAsChild(model, root, normalise: true);
        if (!IsInPool)
        {
            OnModelArrived();
        }

        SetVisible(isVisible, 0);
    });

    /// <param name="isVisible">Whether the picture shows.</param>
    /// <param name="alphaTime">Above 0 the stage is left running, so that the picture can still be faded.</param>
    public void SetVisible(bool isVisible, float alphaTime)
    {
        this.isVisible = isVisible;
        if (RoleModel is null)
        {
            return;
        }

        if (alphaTime == 0)
        {
            ModelRoot.IsActive = isVisible;
        }

        ShowPicture(isVisible);
    }

    public void OnGet()
    {
        IsInPool = false;
        SetVisible(true, 0);
    }

    public virtual void OnRecover()
    {
        IsInPool = true;
        SetVisible(false, 0);
    }

    protected abstract void OnModelArrived();

    protected abstract void ShowPicture(bool isVisible);
}
