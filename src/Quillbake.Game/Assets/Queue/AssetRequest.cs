namespace Quillbake.Game.Assets.Queue;

/// <summary>A job of the <see cref="AssetBundleController"/>: started once, updated until done, then visited for its result.</summary>
public abstract class AssetRequest(string name) : Base
{
    public string Name { get; } = name;

    public bool IsStarted { get; private set; }

    /// <summary>Whether development mode may count the request as done without running it.</summary>
    public virtual bool CanDoSimulation() => true;

    public virtual void Start() => IsStarted = true;

    public virtual void Update()
    {
    }

    public virtual bool IsDone() => false;

    public virtual void VisitAsset(AssetBundleController controller)
    {
    }
}
