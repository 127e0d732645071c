/*
 * Grows or shrinks an array by building a new one and storing it through the ref parameter.
 */
namespace Velmora.Core.Util;

/// <summary>Array edits that replace the array.</summary>
public static class ArrayUtils
{
    public static void Add<T>(ref T[] values, T value)
    {
        // Other references to the old array don't see the added value.
        Array.Resize(ref values, values.Length + 1);
        values[^1] = value;
    }

    public static void RemoveAt<T>(ref T[] values, int index)
    {
        var list = values.ToList();
        list.RemoveAt(index);
        values = list.ToArray();
    }
}
