namespace Quillbake.Game.Windows.Developer;

/// <summary>Put on a node, it shows in the log when that node is switched off.</summary>
public sealed class TTT : Component
{
    protected override void OnDeactivate() => Log.Info("sssssssssssssssss");
}
