namespace Quillbake.Platform.Services.Adverts;

public enum AdvertKind
{
    /// <summary>Watched by choice, in return for a reward.</summary>
    Rewarded,

    /// <summary>Shown between two screens.</summary>
    Interstitial,
}
