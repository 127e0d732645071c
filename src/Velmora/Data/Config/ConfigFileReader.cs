using System.Text.Json;

namespace Velmora.Data.Config;

/// <summary>
/// Reads a configuration file (ranges of text rows) straight from its UTF-8 bytes. A JSON null is kept
/// as a null range, row list, row or cell, for <see cref="RangeReader"/> to refuse with its place named.
/// </summary>
public static class ConfigFileReader
{
    /// <summary>Files at least this long have their ranges read on several workers.</summary>
    public const int kSplitFromBytes = 64 * 1024;

    // Consecutive ranges are handed to one worker until they hold this many bytes: a worker per tiny range costs more than it reads.
    private const int kBatchBytes = 24 * 1024;

    /// <summary>The file, or null when the whole text is JSON null.</summary>
    public static ExcelRequestData? Read(ReadOnlySpan<byte> utf8)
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
            else if (r.Is("valueRanges"u8)) file.ValueRanges = Ranges(ref r, new CellTextTable())!;
            else r.Skip();
        }
        r.End();
        return file;
    }

    /// <summary>
    /// The same; a long file has its ranges read on the task pool, batch by batch as the pass over the
    /// whole text finds where each ends. The result and any error are those of <see cref="Read(ReadOnlySpan{byte})"/>.
    /// </summary>
    public static ExcelRequestData? Read(ReadOnlyMemory<byte> utf8) =>
        utf8.Length >= kSplitFromBytes ? ReadSplit(utf8, kBatchBytes) : Read(utf8.Span);

    /// <summary>The split read with a chosen batch size (tests use small files).</summary>
    internal static ExcelRequestData? ReadSplit(ReadOnlyMemory<byte> utf8, int batchBytes)
    {
        var r = new ConfigJsonReader(utf8.Span, allowTrailingCommas: true);
        if (!r.ObjectOrNull())
        {
            r.End();
            return null;
        }
        var file = new ExcelRequestData();
        // Every "valueRanges" array is read, as the plain reader does, so an error in one that a later one replaces still fails the file.
        var batches = new List<Task<List<ExcelRangeRequestData>>>();
        var pieces = new List<(int Batches, int Count)>();
        try
        {
            while (r.NextMember())
            {
                if (r.Is("spreadsheetId"u8)) file.SpreadsheetId = r.String();
                else if (r.Is("valueRanges"u8)) pieces.Add(SplitRanges(ref r, utf8, batchBytes, batches));
                else r.Skip();
            }
            r.End();
        }
        catch (JsonException)
        {
            // The whole read names the first fault in the text's order, which may lie in a range still being read
            // or in the one the pass stopped in: let the pieces finish and read the file whole for its error.
            foreach (var batch in batches) Observe(batch);
            return Read(utf8.Span);
        }
        var read = new List<List<ExcelRangeRequestData>>(batches.Count);
        for (int b = 0; b < batches.Count; b++)
        {
            if (Fails(batches[b]))
            {
                // The first piece that failed holds the text's first fault; the ones after it are let go.
                for (int later = b + 1; later < batches.Count; later++) Observe(batches[later]);
            }
            read.Add(batches[b].GetAwaiter().GetResult());
        }
        int first = 0;
        foreach (var (batchCount, rangeCount) in pieces)
        {
            if (batchCount < 0)
            {
                file.ValueRanges = null!;
                continue;
            }
            var list = new List<ExcelRangeRequestData>(rangeCount);
            for (int b = first; b < first + batchCount; b++) list.AddRange(read[b]);
            file.ValueRanges = list;
            first += batchCount;
        }
        return file;
    }

    private static bool Fails(Task task)
    {
        try
        {
            task.Wait();
            return false;
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    // A piece whose result is not wanted: its error, if any, is taken so it is not reported as unobserved.
    private static void Observe(Task task) =>
        task.ContinueWith(static t => _ = t.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    // Finds where each range of the array ends and hands them out in batches. Returns the batches it added and the
    // number of ranges, or -1 batches for a null array.
    private static (int Batches, int Count) SplitRanges(ref ConfigJsonReader r, ReadOnlyMemory<byte> utf8, int batchBytes,
        List<Task<List<ExcelRangeRequestData>>> batches)
    {
        if (!r.ArrayOrNull()) return (-1, 0);
        int added = 0;
        int count = 0;
        var batch = new List<(int Start, int End)>();
        int bytes = 0;
        while (r.NextElement())
        {
            int start = (int)r.TokenStart;
            r.Skip();   // checks the element's syntax; the range reader checks what it holds
            int end = (int)r.Consumed;
            batch.Add((start, end));
            bytes += end - start;
            count++;
            if (bytes < batchBytes) continue;
            batches.Add(ReadBatchAsync(utf8, batch));
            added++;
            batch = [];
            bytes = 0;
        }
        if (batch.Count > 0)
        {
            batches.Add(ReadBatchAsync(utf8, batch));
            added++;
        }
        return (added, count);
    }

    private static Task<List<ExcelRangeRequestData>> ReadBatchAsync(ReadOnlyMemory<byte> utf8, List<(int Start, int End)> elements) => Task.Run(() =>
    {
        var ranges = new List<ExcelRangeRequestData>(elements.Count);
        var texts = new CellTextTable();
        var cells = new List<string>();
        foreach (var (start, end) in elements)
        {
            var r = new ConfigJsonReader(utf8.Span[start..end], allowTrailingCommas: true, offset: start);
            ranges.Add(Range(ref r, texts, cells));
        }
        return ranges;
    });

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
