namespace Velmora.Engine.Diagnostics;

/// <summary>
/// Main-thread bytes allocated by each system, component update and the renderer, counted only while open
/// (the bench opens it over its steady frames). A frame's few bytes then come with the type that made them,
/// which the runtime's own allocation samples (one every ~100 KB) cannot tell apart.
/// </summary>
public static class AllocationProbe
{
    // Keyed by the type itself (or a part's name), with room made at opening: the probe's own entries and names
    // would otherwise be bytes of the frames it measures, put down to whatever encloses the first allocating call.
    private static readonly Dictionary<object, (long Bytes, long Calls)> kByType = new();

    private const int kRoom = 512;

    /// <summary>Read on every call the loop makes, so it is a plain field: closed costs one test.</summary>
    public static bool IsOpen;

    /// <summary>Starts counting; opened before the caller reads its own first byte count, as it makes its room here.</summary>
    public static void Open()
    {
        kByType.Clear();
        kByType.EnsureCapacity(kRoom);
        IsOpen = true;
    }

    public static void Close() => IsOpen = false;

    /// <summary>Adds <paramref name="bytes"/> to <paramref name="owner"/>'s type; zero is not kept.</summary>
    public static void Add(Type owner, long bytes) => Count(owner, bytes);

    /// <summary>Adds <paramref name="bytes"/> to a named part of the frame; zero is not kept.</summary>
    public static void Add(string owner, long bytes) => Count(owner, bytes);

    private static void Count(object owner, long bytes)
    {
        if (bytes <= 0) return;
        var (b, c) = kByType.GetValueOrDefault(owner);
        kByType[owner] = (b + bytes, c + 1);
    }

    /// <summary>The types that allocated most, as "type B (calls)", most first.</summary>
    public static string Top(int count) => kByType.Count == 0 ? "nothing allocated"
        : string.Join(", ", kByType.OrderByDescending(p => p.Value.Bytes).Take(count)
            .Select(p => $"{(p.Key as Type)?.Name ?? p.Key} {p.Value.Bytes} B ({p.Value.Calls} calls)"));
}
