namespace Quillbake.Content.Sounds;

/// <summary>One note of a score, timed in seconds.</summary>
internal sealed record Note(Instrument Instrument, Pitch Pitch, double Start, double Seconds, double Gain);
