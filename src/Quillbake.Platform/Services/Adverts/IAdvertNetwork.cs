namespace Quillbake.Platform.Services.Adverts;

/// <summary>A supplier of adverts. All its reports, and those of its adverts, arrive on the main thread.</summary>
public interface IAdvertNetwork
{
    bool IsInitialized { get; }

    AdvertRequestOptions Options { get; set; }

    /// <summary>Some networks are ready within this call, others on a later frame.</summary>
    void Initialize(Action? done = null);

    IAdvert CreateAdvert(AdvertKind kind, string unitId);
}
