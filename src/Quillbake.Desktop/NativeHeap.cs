using System.Runtime.InteropServices;

namespace Quillbake.Desktop;

/// <summary>Keeps the C library of Linux from holding on to the memory of pictures that were decoded and let go.</summary>
internal static class NativeHeap
{
    private const int OwnMappingFromOption = -3;
    private const int MostArenasOption = -8;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    /// <summary>Call it before threads are started.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            return;
        }

        // Left alone, it raises the first limit to the largest block ever freed, and keeps that much for every thread.
        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
        set(OwnMappingFromOption, 512 * 1024);
        set(MostArenasOption, 2);

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out address))
        {
            var trim = Marshal.GetDelegateForFunctionPointer<Trim>(address);
            new Thread(() => KeepTrimming(trim)) { Name = "Heap trimming", IsBackground = true }.Start();
        }
    }

    // By itself it gives back only the end of its heap, and never the holes that small pictures leave in the middle.
    private static void KeepTrimming(Trim trim)
    {
        while (true)
        {
            Thread.Sleep(TrimInterval);
            trim(0);
        }
    }

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint bytesToKeep);
}
