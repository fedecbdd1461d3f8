namespace Quillbake.Game.UI.Effects;

/// <summary>A flip-book of numbered picture files in the packaged folder, or of the frames that its template lists.</summary>
public sealed class SpriteRenderAnimation : FrameAnimation
{
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The number of the first file.</summary>
    public int statIndex { get; set; }

    protected override int FirstIndex => statIndex;

    /// <summary>Reads the file of one frame; the callback gets null when there is none.</summary>
    public void LoadSprite(string path, int index, Action<Sprite?> callback) =>
        Run(Read($"{GeneralUtils.PackagedPath}{path}{index}.png", callback));

    protected override void LoadFrame(int index, Action<Sprite?> callback) => LoadSprite(m_resName, index, callback);

    protected override void OnWake() => m_lastLoadResName = m_resName;

    private static IEnumerator<Wait> Read(string file, Action<Sprite?> callback)
    {
        using var fetch = Http.Get(file, ReadTimeout);
        yield return Wait.Until(() => fetch.IsDone);
        if (fetch.Error is not null)
        {
            Log.Info($"{file}  error = {fetch.Error}");
        }

        callback(fetch.Error is null && Texture.FromEncoded(fetch.Bytes) is { } texture ? SceneUtils.Texture2D2Sprite(texture) : null);
    }
}
