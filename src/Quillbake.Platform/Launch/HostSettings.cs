using System.ComponentModel;

namespace Quillbake.Platform.Launch;

/// <summary>
/// What every host needs to know before the game starts. A game derives its own settings from this; each property with a
/// description is a setting that <see cref="SettingsLoader"/> reads.
/// </summary>
public record HostSettings
{
    [Description("The folder for the save, the log and pictures; empty for the user's application data.")]
    public string DataDir { get; init; } = "";

    [Description("How the window is drawn; auto takes OpenGL when there is one.")]
    public RendererKind Renderer { get; init; }

    [Description("Whether the game believes that it can reach the network.")]
    public NetworkMode Network { get; init; }
}
