using System.Runtime.InteropServices;

namespace Velmora.Engine.Hosting;

/// <summary>
/// Hands the C allocator's free pages back to the system. The GNU C library keeps what was freed in its arenas
/// (one per thread that allocated) and returns only the top of the main heap by itself; a loading screen frees a
/// great deal of it (the window library's and GL's passing buffers, the decoders' of the general path), which would
/// otherwise stay resident for the whole screen that follows. Elsewhere (another C library, another system) it does nothing.
/// </summary>
internal static partial class NativeHeapTrim
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>True when pages were given back.</summary>
    public static bool Run()
    {
        if (_unavailable) return false;
        try { return MallocTrim(0) != 0; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            return false;
        }
    }
}
