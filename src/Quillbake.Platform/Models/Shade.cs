namespace Quillbake.Platform.Models;

/// <summary>Light and shade that stay warm: colours move towards cream and towards plum, never to white or black.</summary>
internal static class Shade
{
    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.FromRgb(0xFFFCED).WithAlpha(color.A), amount);

    public static Color Darker(Color color, float amount) => Color.Lerp(color, Color.FromRgb(0x3D171F).WithAlpha(color.A), amount);
}
