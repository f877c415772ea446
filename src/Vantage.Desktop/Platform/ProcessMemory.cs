using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>
/// Hands memory back to the system. Left alone, the collector and the C allocator each keep what the making of a map
/// once needed, and neither can use the other's.
/// </summary>
static unsafe class ProcessMemory
{
    // Settings of the GNU allocator.
    const int TrimThreshold = -1;
    const int OwnMappingThreshold = -3;
    const int MostArenas = -8;

    /// <summary>Pictures then get mappings of their own, which leave no holes when they are freed.</summary>
    public static void Configure()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(OwnMappingThreshold, 900_000);
        set(TrimThreshold, 32 << 20);
        set(MostArenas, 2);
    }

    /// <summary>Takes tens of milliseconds.</summary>
    public static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : 0;
}
