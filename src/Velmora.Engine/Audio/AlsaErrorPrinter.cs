using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine.Audio;

/// <summary>
/// The ALSA library prints each step of a failed device search straight to standard error (some
/// forty lines when a machine has no sound card). While the audio device is opened its printer is
/// replaced by one that drops the lines, and put back afterwards, so a missing device is reported
/// once by the audio system. Where ALSA is not loaded (other systems, other back ends) this does nothing.
/// </summary>
internal static unsafe class AlsaErrorPrinter
{
    private const string kLibrary = "libasound.so.2";
    private const string kSetHandler = "snd_lib_error_set_handler";

    /// <summary>Runs <paramref name="open"/> with ALSA's error lines dropped.</summary>
    public static T Quiet<T>(Func<T> open)
    {
        var setHandler = SetHandler();
        if (setHandler == null) return open();
        setHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop);
        try { return open(); }
        finally { setHandler(0); } // zero restores ALSA's own printer for anything later
    }

    private static delegate* unmanaged[Cdecl]<nint, int> SetHandler()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad(kLibrary, out var library)) return null;
        return NativeLibrary.TryGetExport(library, kSetHandler, out var export)
            ? (delegate* unmanaged[Cdecl]<nint, int>)export
            : null;
    }

    // ALSA's printer takes a format and variable arguments; the fixed ones are all it needs to ignore the line.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
