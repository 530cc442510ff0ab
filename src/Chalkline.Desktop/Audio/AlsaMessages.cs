using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chalkline.Desktop.Audio;

/// <summary>
/// Linux's sound library writes its own complaints to the terminal, several lines of them on a machine without a sound card,
/// where the game just plays on in silence.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Keeps the library loaded, so that SDL, which opens it later, finds it with the quiet handler in place.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes the format's arguments, which this one never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
