namespace Quillbake.Playtest.Session;

/// <summary>The player could not do what was asked, or what was waited for did not happen.</summary>
public sealed class PlaytestException(string message) : Exception(message);
