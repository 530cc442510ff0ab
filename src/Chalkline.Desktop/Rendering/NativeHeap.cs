using System.Runtime.InteropServices;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// The software renderer builds the code for its draw calls with a compiler that frees what it worked in into the C heap,
/// and the C library keeps those pages for the process rather than handing them back: some megabytes once a scene's draw
/// calls are made ready. This hands them back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    public static void GiveBackFreePages()
    {
        if (_cannotTrim)
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library that has no such call keeps its pages.
            _cannotTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
