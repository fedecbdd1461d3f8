namespace Quillbake.Platform.Services.Adverts;

/// <summary>What a network is told with every request.</summary>
/// <param name="IsChildDirected">Null leaves it unspecified.</param>
/// <param name="TestDevices">The devices that get test adverts.</param>
public sealed record AdvertRequestOptions(bool? IsChildDirected, IReadOnlyList<string> TestDevices);
