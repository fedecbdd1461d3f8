// STANDIN
namespace Quillbake.Platform.Assets;

public sealed class Atlas
{
    private readonly Dictionary<string, Rendering.Sprite> sprites = [];

    public Rendering.Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
