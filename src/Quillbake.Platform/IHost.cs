using Quillbake.Platform.Launch;

namespace Quillbake.Platform;

/// <summary>What the engine needs from the program around it: a desktop window or a headless driver.</summary>
public interface IHost
{
    /// <summary>Seconds since the host started; never runs backwards.</summary>
    double RealSeconds { get; }

    /// <summary>The local wall clock, which the player may move.</summary>
    DateTime Now { get; }

    /// <summary>Seeds <see cref="Chance"/>, so that a run can be replayed.</summary>
    int Seed { get; }

    /// <summary>The writable folder that holds the save, the log and installed updates.</summary>
    string DataFolder { get; }

    HostSettings Settings { get; }

    /// <summary>Hands a web, mail or file link to the system; false when nothing opens it.</summary>
    bool OpenLink(string link);
}
