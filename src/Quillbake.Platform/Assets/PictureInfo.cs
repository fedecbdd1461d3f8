namespace Quillbake.Platform.Assets;

/// <summary>What a picture's file does not say: its pixels per design unit, and the edges, in design units, that do not stretch.</summary>
public sealed record PictureInfo(float Density, float Left = 0, float Bottom = 0, float Right = 0, float Top = 0);
