using System.Text.Json;

namespace Velmora.Data.Config;

/// <summary>
/// Reads a configuration file (ranges of text rows) straight from its UTF-8 bytes. A file laid out the way the sheet
/// export writes it takes <see cref="PlainSheetReader"/>'s one pass; any other goes through the general JSON reader,
/// which also names the fault of a broken file. A JSON null is kept as a null range, row list, row or cell, for
/// <see cref="RangeReader"/> to refuse with its place named.
/// </summary>
public static class ConfigFileReader
{
    /// <summary>The file, or null when the whole text is JSON null.</summary>
    public static ExcelRequestData? Read(ReadOnlySpan<byte> utf8) =>
        PlainSheetReader.TryRead(utf8, out var plain) ? plain : ReadGeneral(utf8);

    /// <summary>The same from a buffer.</summary>
    public static ExcelRequestData? Read(ReadOnlyMemory<byte> utf8) => Read(utf8.Span);

    // Any valid file, and the error of an invalid one.
    internal static ExcelRequestData? ReadGeneral(ReadOnlySpan<byte> utf8)
    {
        var r = new ConfigJsonReader(utf8, allowTrailingCommas: true);
        if (!r.ObjectOrNull())
        {
            r.End();
            return null;
        }
        var file = new ExcelRequestData();
        while (r.NextMember())
        {
            if (r.Is("spreadsheetId"u8)) file.SpreadsheetId = r.String();
            else if (r.Is("valueRanges"u8)) file.ValueRanges = Ranges(ref r, CellTextTable.ForFile(utf8.Length))!;
            else r.Skip();
        }
        r.End();
        return file;
    }

    private static List<ExcelRangeRequestData>? Ranges(ref ConfigJsonReader r, CellTextTable texts)
    {
        if (!r.ArrayOrNull()) return null;
        var ranges = new List<ExcelRangeRequestData>();
        var cells = new List<string>();
        while (r.NextElement()) ranges.Add(Range(ref r, texts, cells));
        return ranges;
    }

    // One element of the ranges array; a null one is kept as null.
    private static ExcelRangeRequestData Range(ref ConfigJsonReader r, CellTextTable texts, List<string> cells)
    {
        if (!r.ObjectOrNull()) return null!;
        var range = new ExcelRangeRequestData();
        while (r.NextMember())
        {
            if (r.Is("range"u8)) range.Range = r.String();
            else if (r.Is("majorDimension"u8)) range.MajorDimension = r.String();
            else if (r.Is("values"u8)) range.Values = Rows(ref r, texts, cells);
            else r.Skip();
        }
        return range;
    }

    // Each row's cells are gathered in one reused list and copied out at their exact count.
    private static List<List<string>>? Rows(ref ConfigJsonReader r, CellTextTable texts, List<string> cells)
    {
        if (!r.ArrayOrNull()) return null;
        var rows = new List<List<string>>();
        while (r.NextElement())
        {
            if (!r.ArrayOrNull())
            {
                rows.Add(null!);
                continue;
            }
            cells.Clear();
            while (r.NextElement()) cells.Add(r.String(texts)!);
            rows.Add(new List<string>(cells));
        }
        return rows;
    }

    /// <summary>The same from text (a downloaded copy).</summary>
    public static ExcelRequestData? Read(string text) => Read(new ReadOnlyMemory<byte>(System.Text.Encoding.UTF8.GetBytes(text)));
}
