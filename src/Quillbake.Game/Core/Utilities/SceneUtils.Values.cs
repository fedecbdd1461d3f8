namespace Quillbake.Game.Core.Utilities;

// Pictures, text widths and random choices.
public static partial class SceneUtils
{
    public static Texture SpriteToTexture2D(Sprite sprite) => sprite.ToTexture();

    public static Sprite Texture2D2Sprite(Texture texture) => new(texture);

    /// <summary>Decodes a picture file at its own size; bytes that are no picture give a blank texture of the size asked for.</summary>
    public static Texture ByteToTex2d(byte[] bytes, int w, int h) => Texture.FromEncoded(bytes) ?? new Texture(w, h);

    /// <summary>Null when the file does not exist.</summary>
    public static Texture? GetFileTex(string filePath, int w, int h) =>
        File.Exists(filePath) ? ByteToTex2d(File.ReadAllBytes(filePath), w, h) : null;

    public static int GetStringWidthWithFont(Font font, int fontSize, string content) => (int)MathF.Round(font.MeasureWidth(content, fontSize));

    /// <summary>A random index, each as likely as its weight; 0 when the weights add up to nothing.</summary>
    public static int GetWeightValueIndex(IReadOnlyList<int> list)
    {
        var total = list.Sum();
        if (total <= 0)
        {
            return 0;
        }

        var index = 0;
        for (var draw = Chance.Range(0, total); draw >= list[index]; index++)
        {
            draw -= list[index];
        }

        return index;
    }

    /// <summary>Draws elements without replacement. Asked for all of them, it returns <paramref name="sources"/> itself, unshuffled.</summary>
    public static List<T> GetListRamdomCount<T>(List<T> sources, int count)
    {
        if (count >= sources.Count)
        {
            return sources;
        }

        List<T> shuffled = [.. sources];
        Chance.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    public static int Day2Seconds(int days) => days * (int)TimeSpan.SecondsPerDay;
}
