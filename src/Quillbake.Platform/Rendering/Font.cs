using SkiaSharp;

namespace Quillbake.Platform.Rendering;

/// <summary>A typeface. Characters that it lacks are borrowed from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>Glyphs are measured once, at this size, and scaled from there.</summary>
    private const float MeasuringSize = 256;

    /// <summary>
    /// The game's only text in a script that its own typeface lacks is in simplified Chinese. Left to guess, Windows and macOS
    /// pick a face for the reader's own language, which for a Japanese reader draws some of these characters differently.
    /// </summary>
    private static readonly string[] HanLanguage = ["zh-Hans"];

    private readonly SKTypeface typeface;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private static Font? chosenDefault;

    // The default comes from the run's own resources, so a later run in the same process starts again from the system's.
    static Font() => Engine.Stopped += () => chosenDefault = null;

    private Font(string name, SKTypeface typeface, FontCut? cut = null)
    {
        Name = name;
        Cut = cut ?? new FontCut();
        this.typeface = typeface;
        using var font = CreateSized(typeface, MeasuringSize);
        Ascent = -font.Metrics.Ascent / MeasuringSize;
        Descent = font.Metrics.Descent / MeasuringSize;
    }

    /// <summary>The font of text that names none: the system's bold one until another is set.</summary>
    public static Font Default
    {
        get => chosenDefault ??= new Font("System", SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default);
        set => chosenDefault = value;
    }

    public string Name { get; }

    public FontCut Cut { get; }

    /// <summary>The height of a line above its baseline, at size 1.</summary>
    internal float Ascent { get; }

    /// <summary>The depth of a line below its baseline, at size 1.</summary>
    internal float Descent { get; }

    /// <summary>Reads a TrueType or OpenType file, perhaps with a <see cref="FontCut"/> in front.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a font.</exception>
    public static Font FromBytes(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(FontCut.Unpack(bytes, out var cut));
        return new Font(name, SKTypeface.FromData(data) ?? throw new InvalidDataException($"'{name}' is not a font."), cut);
    }

    /// <summary>The sum of the advances of the text's characters.</summary>
    public float MeasureWidth(string text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += GlyphOf(rune.Value).Advance;
        }

        return width * size;
    }

    internal SKFont CreateSized(SKTypeface face, float size) => new(face, size, Cut.Stretch, -Cut.Slant)
    {
        Embolden = Cut.IsHeavy,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyph = Measure(typeface, codePoint);
            if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, typeface.FontStyle, IsHan(codePoint) ? HanLanguage : null, codePoint) is { } fallback)
            {
                glyph = Measure(fallback, codePoint);
            }

            glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    /// <summary>Chinese characters, and the punctuation and full-width forms that Chinese text sets among them.</summary>
    private static bool IsHan(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = CreateSized(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>A character's shape in some typeface, and its advance at size 1.</summary>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
