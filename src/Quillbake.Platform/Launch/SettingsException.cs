namespace Quillbake.Platform.Launch;

/// <summary>A setting is unknown or has a bad value. The message is one line, fit to show as it is.</summary>
public sealed class SettingsException(string message) : Exception(message);
