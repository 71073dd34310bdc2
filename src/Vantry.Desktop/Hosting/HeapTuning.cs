using System.Runtime;
using System.Runtime.InteropServices;

namespace Vantry.Desktop;

/// <summary>
/// How the process keeps its memory: how the C library hands it out to the native libraries (Skia, the OpenGL driver
/// and SQLite), and how it is given back after a change of scene.
/// </summary>
internal static partial class HeapTuning
{
    private const int MmapThreshold = -3;

    // Pictures and textures are megabytes each. Placed in the heap, the memory of one that is freed stays with the
    // process wherever anything newer lies above it; mapped on their own, they go back to the system when freed.
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>Takes effect for what is allocated from now on; it must run before the window is opened.</summary>
    public static void Apply()
    {
        // The threshold would otherwise rise with each large block freed, until pictures went into the heap again.
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = SetOption(MmapThreshold, OwnMappingBytes);
            }
            catch (EntryPointNotFoundException)
            {
                // Another C library than glibc, which manages large blocks its own way.
            }
        }
    }

    /// <summary>
    /// Collects what the scene that went left, then, on another thread so that the frame is not held up, runs the
    /// finalizers that free the native memory of Skia's objects among it and hands the free pages of the C library's
    /// heap back to the system.
    /// </summary>
    /// <remarks>
    /// A steady frame allocates nothing, so without this the garbage of a change of scene is promoted and waits for a
    /// full collection that may not come for many changes, holding its pictures' native memory all along.
    /// </remarks>
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        _ = Task.Run(GiveBack);
    }

    private static void GiveBack()
    {
        GC.WaitForPendingFinalizers();
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // Freed blocks below the heap's top otherwise stay with the process. The C library's heap takes calls
            // from any thread.
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than glibc, which has no such call; this runs once a change of scene, so it is not
            // remembered.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
