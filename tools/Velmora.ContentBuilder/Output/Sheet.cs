using System.Globalization;

namespace Velmora.ContentBuilder.Output;

/// <summary>One range of a configuration file being authored: a label and rows of text cells.</summary>
public sealed class Sheet(string range)
{
    public string Range { get; } = range;

    public List<List<string>> Rows { get; } = [];

    /// <summary>Appends a row; numbers are written in the invariant culture, null as an empty cell.</summary>
    public Sheet Row(params object?[] cells)
    {
        Rows.Add(cells.Select(Format).ToList());
        return this;
    }

    /// <summary>Drops trailing empty cells, as a spreadsheet export does.</summary>
    public Sheet TrimmedRow(params object?[] cells)
    {
        var row = cells.Select(Format).ToList();
        while (row.Count > 0 && row[^1].Length == 0) row.RemoveAt(row.Count - 1);
        Rows.Add(row);
        return this;
    }

    public static string Format(object? cell) => cell switch
    {
        null => "",
        string s => s,
        bool b => b ? "TRUE" : "FALSE",
        float f => f.ToString("0.###", CultureInfo.InvariantCulture),
        double d => d.ToString("0.###", CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => cell.ToString() ?? "",
    };
}
