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

    // A full collection of this small heap ends within tens of milliseconds; past this the trim goes ahead anyway.
    private const int MostCollectionMilliseconds = 2000;
    private const int PollMilliseconds = 10;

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
    /// Collects what the scene that went left, in the background so that the frame is not held up, then, on another
    /// thread, runs the finalizers that free the native memory of Skia's objects among it and hands the free pages of
    /// the C library's heap back to the system.
    /// </summary>
    /// <remarks>
    /// A steady frame allocates nothing, so without this the garbage of a change of scene is promoted and waits for a
    /// full collection that may not come for many changes, holding its pictures' native memory all along.
    /// </remarks>
    /// <returns>The work on the other thread, done once the collection has ended and the heap is trimmed.</returns>
    public static Task Release()
    {
        var before = LastFullCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return Task.Run(() => GiveBack(before));
    }

    // The finalizers of what a background collection finds are queued only as it ends.
    private static async Task GiveBack(long before)
    {
        for (var waited = 0; LastFullCollection() <= before && waited < MostCollectionMilliseconds; waited += PollMilliseconds)
            await Task.Delay(PollMilliseconds);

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

    // The number of the latest full collection to have ended, in the background or not.
    private static long LastFullCollection() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
