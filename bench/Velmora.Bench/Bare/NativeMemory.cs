using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Bench.Bare;

/// <summary>
/// Where a process's memory lies beyond what it can name itself: the C allocator's own figures (bytes handed out,
/// bytes it keeps free but has not given back, large blocks mapped on their own) and the kernel's resident sizes of
/// the mappings by kind. Linux with the GNU C library only; elsewhere each figure is empty.
/// </summary>
public static class NativeMemory
{
    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint Arena, OrdBlks, SmBlks, HBlks, HBlkHd, UsmBlks, FsmBlks, UordBlks, FordBlks, KeepCost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallInfo2 Mallinfo2();

    /// <summary>The C allocator: in use, held free, mapped on their own (MB); null where it cannot be asked.</summary>
    public static string? Allocator()
    {
        try
        {
            var m = Mallinfo2();
            return string.Create(CultureInfo.InvariantCulture,
                $"C allocator: {m.UordBlks / 1048576.0:0} MB in use, {m.FordBlks / 1048576.0:0} MB held free, {m.HBlkHd / 1048576.0:0} MB in {m.HBlks} blocks mapped on their own");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>Resident MB of the process's mappings by kind (anonymous, the heap, GL and graphics files, other files), largest first.</summary>
    public static string? Mappings()
    {
        string[] lines;
        try { lines = File.ReadAllLines("/proc/self/smaps"); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        var kb = new Dictionary<string, long>();
        string kind = "";
        foreach (var line in lines)
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                string path = parts.Length > 5 ? parts[5] : "";
                kind = path == "" ? "anonymous"
                    : path.StartsWith('[') ? path
                    : path.Contains("/dri/", StringComparison.Ordinal) || path.Contains("libLLVM", StringComparison.Ordinal) || path.Contains("libGL", StringComparison.Ordinal) || path.Contains("gallium", StringComparison.Ordinal) ? "GL libraries"
                    : path.StartsWith("/dev/", StringComparison.Ordinal) || path.StartsWith("/memfd", StringComparison.Ordinal) ? "shared memory"
                    : "other files";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long v = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                kb[kind] = kb.GetValueOrDefault(kind) + v;
            }
        }
        return string.Join(", ", kb.OrderByDescending(p => p.Value).Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key} {p.Value / 1024.0:0} MB")));
    }
}
