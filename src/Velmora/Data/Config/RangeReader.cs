namespace Velmora.Data.Config;

/// <summary>Takes a file's ranges by position and names the file and range in any error.</summary>
internal sealed class RangeReader(string fileName, ExcelRequestData file)
{
    public string FileName { get; } = fileName;

    public int Count => file.ValueRanges.Count;

    public void RequireCount(int expected)
    {
        if (Count != expected)
            throw new ConfigFormatException($"\"{FileName}\" has {Count} ranges, expected {expected}");
    }

    public IReadOnlyList<IReadOnlyList<string>> Rows(int position)
    {
        if (position >= Count) throw new ConfigFormatException($"\"{FileName}\" has no range {position}");
        return file.ValueRanges[position].Rows;
    }

    public T Read<T>(int position, Func<IReadOnlyList<IReadOnlyList<string>>, T> read)
    {
        var rows = Rows(position);
        try
        {
            return read(rows);
        }
        catch (Exception e) when (e is not ConfigFormatException and not OutOfMemoryException)
        {
            var label = file.ValueRanges[position].Range;
            throw new ConfigFormatException($"\"{FileName}\" range {position} ({label}): {e.Message}", e);
        }
    }

    /// <summary>Every row through <paramref name="parse"/>, in order; an empty row fails like any bad row.</summary>
    public T[] ReadRows<T>(int position, Func<IReadOnlyList<string>, T> parse) => Read(position, rows => EachRow(rows, parse));

    public static T[] EachRow<T>(IReadOnlyList<IReadOnlyList<string>> rows, Func<IReadOnlyList<string>, T> parse)
    {
        var result = new T[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            try
            {
                result[i] = parse(rows[i]);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new FormatException($"row {i}: {e.Message}", e);
            }
        }
        return result;
    }
}
