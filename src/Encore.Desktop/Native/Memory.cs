using System.Runtime.InteropServices;

namespace Encore.Desktop.Native;

/// <summary>Keeps the program small. Loading a scene churns through far more memory than playing it needs.</summary>
public static partial class Memory
{
    private const int Megabyte = 1 << 20;
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    private static readonly bool HasGnuAllocator = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Stops the C allocator from keeping a heap for each thread and from hoarding large blocks.</summary>
    public static void KeepTight()
    {
        if (!HasGnuAllocator)
            return;
        SetAllocatorOption(MostArenas, 4);
        SetAllocatorOption(MmapThreshold, 3 * Megabyte);
        SetAllocatorOption(TrimThreshold, 8 * Megabyte);
    }

    /// <summary>
    /// Gives back all that is no longer used. It pauses the program, so it is for when a change of scene hides that.
    /// </summary>
    public static void Return()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator)
            TrimAllocator(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
