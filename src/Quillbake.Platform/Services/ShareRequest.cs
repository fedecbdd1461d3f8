namespace Quillbake.Platform.Services;

/// <summary>A picture to share, with the words that go with it.</summary>
public sealed record ShareRequest(string FilePath, string Subject, string Text)
{
    public string? Title { get; init; }

    /// <summary>The package of the app to share with; null lets the player choose.</summary>
    public string? TargetApp { get; init; }
}
