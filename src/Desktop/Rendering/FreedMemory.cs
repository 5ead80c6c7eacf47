using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>
/// Keeps down what the C library holds of the memory that painting frees. Each thread that allocates at the same time as
/// another is given an arena of its own, which keeps all that its threads have ever held at once: with a dozen painters
/// working together, about 20 MB that nothing uses again.
/// </summary>
internal static partial class FreedMemory
{
    private const int MostArenas = -8;
    private const int ArenasShared = 2;

    private static bool isGivenBack = OperatingSystem.IsLinux();

    /// <summary>
    /// Lets all threads share two arenas, so that what one painter frees the next one takes. Painting spends little of its
    /// time allocating, so the wait for an arena is not to be seen in the start. Before any thread of ours is running.
    /// </summary>
    public static void ShareArenas()
    {
        if (isGivenBack)
            Call(() => SetOption(MostArenas, ArenasShared));
    }

    /// <summary>Hands back what the arenas keep free. On a worker, since it takes a couple of milliseconds.</summary>
    public static void GiveBack()
    {
        if (isGivenBack)
            ThreadPool.QueueUserWorkItem(static _ => Call(() => Trim(0)));
    }

    private static void Call(Func<int> call)
    {
        try
        {
            _ = call();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than the usual one keeps its own counsel.
            isGivenBack = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
