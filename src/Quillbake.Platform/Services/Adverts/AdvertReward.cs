namespace Quillbake.Platform.Services.Adverts;

/// <summary>A network's record of an advert watched to its end.</summary>
public sealed record AdvertReward(string Type, int Amount);
