using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>
/// Gives the system back what the C library keeps of the memory that painting has freed. Each painter works in an arena
/// of its own, which keeps all that its thread has ever held at once: with a dozen painters, about 20 MB.
/// </summary>
internal static partial class FreedMemory
{
    private static bool isGivenBack = OperatingSystem.IsLinux();

    /// <summary>On a worker, since it takes a couple of milliseconds.</summary>
    public static void GiveBack()
    {
        if (isGivenBack)
            ThreadPool.QueueUserWorkItem(static _ => Trim());
    }

    private static void Trim()
    {
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than the usual one keeps its own counsel.
            isGivenBack = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
