namespace Quillbake.Platform.UI;

/// <summary>How a sprite is laid over a rectangle of another size.</summary>
public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border, else simple.</summary>
    Auto,

    /// <summary>Stretched.</summary>
    Simple,

    /// <summary>Stretched between borders that keep their size.</summary>
    Sliced,

    /// <summary>Repeated at its native size, from the top left.</summary>
    Tiled,

    /// <summary>Like <see cref="Auto"/>, but only a share of it shows.</summary>
    Filled,
}
