namespace Quillbake.Platform.Assets;

/// <summary>What is known of a picture without decoding it. All lengths are in design units.</summary>
public sealed record PictureInfo(float Width, float Height, float Left = 0, float Bottom = 0, float Right = 0, float Top = 0);
