using System.Runtime.InteropServices;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// The C heap, where the software renderer keeps its textures, buffers and the code it builds for its draw calls. Left to
/// itself the C library keeps what they free for the process rather than handing it back: the compiler's working memory once
/// a scene's draw calls are made ready, and the pictures and meshes of every scene left behind.
/// </summary>
internal static partial class NativeHeap
{
    // Blocks this large or larger, such as a texture with its levels, a mesh or a multisampled picture, are mapped on their
    // own and handed back whole when freed. By default the C library raises this bar to the size of each such block freed,
    // up to 32 MB, so that once the first textures have been freed the later ones lie in the heap among small blocks that
    // outlive them and keep their pages. The device keeps a buffer that is sent anew at the same size, such as a posed
    // athlete's each frame, so the bar costs no mapping a frame.
    private const int MapOnItsOwnFrom = 256 << 10;

    // Each thread that allocates at the same moment as another would otherwise get a heap of its own, up to eight for each
    // processor, each keeping the pages its thread freed; the painting, sound and renderer threads share two.
    private const int Heaps = 2;

    private const int MmapThreshold = -3, ArenaMax = -8;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Sets the heap to hand large blocks back, before the renderer allocates any.</summary>
    public static void HandLargeBlocksBack() => Call(() =>
    {
        _ = SetOption(MmapThreshold, MapOnItsOwnFrom);
        _ = SetOption(ArenaMax, Heaps);
    });

    public static void GiveBackFreePages() => Call(() => _ = TrimHeap(0));

    private static void Call(Action call)
    {
        if (_unavailable)
            return;

        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library that has no such calls keeps its pages.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
