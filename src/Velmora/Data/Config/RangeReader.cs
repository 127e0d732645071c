namespace Velmora.Data.Config;

/// <summary>Takes a file's ranges by position and names the file and range in any error.</summary>
internal sealed class RangeReader
{
    private readonly ExcelRequestData _file;

    /// <summary>Refuses a file whose shape holds a null where the readers expect a list or a cell.</summary>
    public RangeReader(string fileName, ExcelRequestData file)
    {
        FileName = fileName;
        _file = file;
        RefuseNulls();
    }

    public string FileName { get; }

    public int Count => _file.ValueRanges.Count;

    // The serializer keeps a JSON null as a null list or cell; every reader below would fail on it
    // with an error that names nothing, so the file is refused here, naming the place.
    private void RefuseNulls()
    {
        if (_file.ValueRanges == null) throw new ConfigFormatException($"\"{FileName}\" has no \"valueRanges\"");
        if (_file.ReadWithoutNulls) return;
        for (int r = 0; r < _file.ValueRanges.Count; r++)
        {
            var range = _file.ValueRanges[r] ?? throw new ConfigFormatException($"\"{FileName}\" range {r} is null");
            var rows = range.Rows; // an exported empty range has no values at all
            for (int row = 0; row < rows.Count; row++)
            {
                var cells = rows[row] ?? throw new ConfigFormatException($"\"{FileName}\" range {r} ({range.Range}) row {row} is null");
                for (int cell = 0; cell < cells.Count; cell++)
                    if (cells[cell] == null)
                        throw new ConfigFormatException($"\"{FileName}\" range {r} ({range.Range}) row {row} cell {cell} is null");
            }
        }
    }

    public void RequireCount(int expected)
    {
        if (Count != expected)
            throw new ConfigFormatException($"\"{FileName}\" has {Count} ranges, expected {expected}");
    }

    public IReadOnlyList<IReadOnlyList<string>> Rows(int position)
    {
        if (position >= Count) throw new ConfigFormatException($"\"{FileName}\" has no range {position}");
        return _file.ValueRanges[position].Rows;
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
            var label = _file.ValueRanges[position].Range;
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
