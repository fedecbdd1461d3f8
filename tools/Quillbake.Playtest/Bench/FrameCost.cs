namespace Quillbake.Playtest.Bench;

/// <summary>What one frame took.</summary>
/// <param name="Work">Milliseconds of everything but drawing.</param>
/// <param name="Whole">Milliseconds until the picture was in the window.</param>
/// <param name="Bytes">What all threads allocated, drawing included.</param>
internal readonly record struct FrameCost(double Work, double Whole, long Bytes);
