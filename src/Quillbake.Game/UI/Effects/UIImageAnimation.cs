namespace Quillbake.Game.UI.Effects;

/// <summary>A flip-book of atlas sprites named "name_01", "name_02" and so on.</summary>
public sealed class UIImageAnimation : FrameAnimation
{
    private const int SceneId = 1;

    protected override int FirstIndex => 1;

    public string CombinPath(string name, int index) => $"{name}_{index:D2}";

    protected override void LoadFrame(int index, Action<Sprite?> callback) =>
        UIHelp.LoadSprite(CombinPath(m_resName, index), callback, m_atlasType, SceneId);
}
