using System.Numerics;
using System.Runtime.Intrinsics;
using System.Text.Json;

namespace Velmora.Data.Config;

/// <summary>
/// Reads a configuration file laid out the way the sheet export writes it — the two known members at the
/// top, ranges of "range", "majorDimension" and "values", rows of text cells — in one pass over the bytes
/// without the general JSON reader, which spends most of a load's time on tokens this layout never has.
/// It accepts only text the general reader accepts and reads it to the same rows; at anything else (an
/// unknown member, a trailing comma, a number where a cell should be, broken syntax) it declines, and the
/// file is read by <see cref="ConfigFileReader"/>'s general path, which reports any fault in its own words.
/// </summary>
internal ref struct PlainSheetReader
{
    private readonly ReadOnlySpan<byte> _text;
    private readonly CellTextTable _texts;
    private string[] _cells;
    private string[][] _rows;
    private int _at;
    // A null range, row or cell, which the range reader refuses with its place named: only then does it need to look.
    private bool _metNull;

    private PlainSheetReader(ReadOnlySpan<byte> text)
    {
        _text = text;
        _texts = CellTextTable.ForFile(text.Length);
        _cells = new string[64];
        _rows = new string[256][];
        _at = 0;
        _metNull = false;
    }

    /// <summary>The file as the general reader reads it, or false when it is not laid out plainly (nothing is known then).</summary>
    public static bool TryRead(ReadOnlySpan<byte> utf8, out ExcelRequestData? file)
    {
        var reader = new PlainSheetReader(utf8);
        return reader.File(out file);
    }

    private bool File(out ExcelRequestData? file)
    {
        file = null;
        if (Literal("null"u8)) return AtEnd();
        if (!Take((byte)'{')) return false;
        var read = new ExcelRequestData();
        if (!Take((byte)'}'))
        {
            do
            {
                if (!Name(out var name)) return false;
                if (name.SequenceEqual("spreadsheetId"u8))
                {
                    if (!Label(out var id)) return false;
                    read.SpreadsheetId = id;
                }
                else if (name.SequenceEqual("valueRanges"u8))
                {
                    if (!Ranges(out var ranges)) return false;
                    read.ValueRanges = ranges!;
                }
                else return false;
            } while (Take((byte)','));
            if (!Take((byte)'}')) return false;
        }
        read.ReadWithoutNulls = !_metNull;
        file = read;
        return AtEnd();
    }

    private bool Ranges(out List<ExcelRangeRequestData>? ranges)
    {
        ranges = null;
        if (Literal("null"u8)) return true;
        if (!Take((byte)'[')) return false;
        var list = new List<ExcelRangeRequestData>();
        if (!Take((byte)']'))
        {
            do
            {
                if (!Range(out var range)) return false;
                list.Add(range!);
            } while (Take((byte)','));
            if (!Take((byte)']')) return false;
        }
        ranges = list;
        return true;
    }

    private bool Range(out ExcelRangeRequestData? range)
    {
        range = null;
        if (Literal("null"u8)) return _metNull = true;
        if (!Take((byte)'{')) return false;
        var read = new ExcelRangeRequestData();
        if (!Take((byte)'}'))
        {
            do
            {
                if (!Name(out var name)) return false;
                if (name.SequenceEqual("range"u8))
                {
                    if (!Label(out var label)) return false;
                    read.Range = label;
                }
                else if (name.SequenceEqual("majorDimension"u8))
                {
                    if (!Label(out var label)) return false;
                    read.MajorDimension = label;
                }
                else if (name.SequenceEqual("values"u8))
                {
                    if (!Rows(out var rows)) return false;
                    if (rows != null) read.SetReadRows(rows);
                }
                else return false;
            } while (Take((byte)','));
            if (!Take((byte)'}')) return false;
        }
        range = read;
        return true;
    }

    // The rows of a range, in one tight pass: this is where nearly all of a file's bytes are. Each row's cells, and
    // the range's rows, are gathered in reused buffers and copied out at their exact counts.
    private bool Rows(out string[][]? rows)
    {
        rows = null;
        if (Literal("null"u8)) return true;
        if (!Take((byte)'[')) return false;
        var text = _text;
        int rowCount = 0;
        int at = SkipSpace(text, _at);
        if ((uint)at < (uint)text.Length && text[at] == (byte)']')
        {
            _at = at + 1;
            rows = [];
            return true;
        }
        while (true)
        {
            if ((uint)at >= (uint)text.Length) return false;
            if (rowCount == _rows.Length) Array.Resize(ref _rows, rowCount * 2);
            if (text[at] == (byte)'[')
            {
                int count = 0;
                at = SkipSpace(text, at + 1);
                if ((uint)at < (uint)text.Length && text[at] == (byte)']') at++;
                else
                {
                    while (true)
                    {
                        if ((uint)at >= (uint)text.Length) return false;
                        if (count == _cells.Length) Array.Resize(ref _cells, count * 2);
                        if (text[at] == (byte)'"')
                        {
                            int start = at + 1;
                            int end = PlainEnd(text, start);
                            if ((uint)end < (uint)text.Length && text[end] == (byte)'"')
                            {
                                _cells[count++] = _texts.GetAscii(text[start..end]);
                                at = end + 1;
                            }
                            else
                            {
                                _at = at;
                                if (!Cell(out var decoded)) return false;
                                _cells[count++] = decoded!;
                                at = _at;
                            }
                        }
                        else if (text[at..].StartsWith("null"u8))
                        {
                            _metNull = true;
                            _cells[count++] = null!;
                            at += 4;
                        }
                        else return false;
                        at = SkipSpace(text, at);
                        if ((uint)at >= (uint)text.Length) return false;
                        byte after = text[at++];
                        if (after == (byte)',')
                        {
                            at = SkipSpace(text, at);
                            continue;
                        }
                        if (after == (byte)']') break;
                        return false;
                    }
                }
                _rows[rowCount++] = _cells.AsSpan(0, count).ToArray();
            }
            else if (text[at..].StartsWith("null"u8))
            {
                _metNull = true;
                _rows[rowCount++] = null!;
                at += 4;
            }
            else return false;
            at = SkipSpace(text, at);
            if ((uint)at >= (uint)text.Length) return false;
            byte next = text[at++];
            if (next == (byte)',')
            {
                at = SkipSpace(text, at);
                continue;
            }
            if (next != (byte)']') return false;
            _at = at;
            rows = _rows.AsSpan(0, rowCount).ToArray();
            return true;
        }
    }

    // A member name followed by its colon; a name with an escape or a non-ASCII byte is declined.
    private bool Name(out ReadOnlySpan<byte> name)
    {
        name = default;
        if (!Take((byte)'"')) return false;
        int start = _at;
        int end = PlainEnd(_text, start);
        if (end >= _text.Length || _text[end] != (byte)'"') return false;
        name = _text[start..end];
        _at = end + 1;
        return Take((byte)':');
    }

    // A range's label or the file's id: text or null, decoded as the general reader's plain string read does.
    private bool Label(out string? text)
    {
        text = null;
        if (Literal("null"u8)) return true;
        if (!String(out int start, out int end, out bool plain)) return false;
        if (plain)
        {
            text = System.Text.Encoding.UTF8.GetString(_text[(start + 1)..(end - 1)]);
            return true;
        }
        return Decode(start, end, table: false, out text);
    }

    // A cell whose string has an escape or non-ASCII text, decoded the careful way; short plain results are still shared.
    private bool Cell(out string? text)
    {
        text = null;
        return String(out int start, out int end, out _) && Decode(start, end, table: true, out text);
    }

    // Finds the string token at the current place, quotes included. Plain: only printable ASCII, no escape.
    private bool String(out int start, out int end, out bool plain)
    {
        start = end = 0;
        plain = true;
        SkipSpace();
        if ((uint)_at >= (uint)_text.Length || _text[_at] != (byte)'"') return false;
        start = _at;
        int at = _at + 1;
        while (true)
        {
            at = PlainEnd(_text, at);
            if (at >= _text.Length) return false;
            byte b = _text[at];
            if (b == (byte)'"') break;
            if (b < 0x20) return false;
            plain = false;
            // An escape takes the byte after it with it, so an escaped quote does not end the string.
            at += b == (byte)'\\' ? 2 : 1;
            if (at >= _text.Length) return false;
        }
        end = at + 1;
        _at = end;
        return true;
    }

    // A string with escapes or non-ASCII text: the general reader reads that one token alone, with the same checks
    // and the same decoding as in the whole file; anything it refuses is declined.
    private readonly bool Decode(int start, int end, bool table, out string? text)
    {
        text = null;
        try
        {
            var token = new Utf8JsonReader(_text[start..end]);
            if (!token.Read() || token.TokenType != JsonTokenType.String) return false;
            text = table && !token.ValueIsEscaped ? _texts.Get(token.ValueSpan) : token.GetString();
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    // Where the plain run of string bytes from start ends: sixteen bytes at a time while they last, then one by one.
    private static int PlainEnd(ReadOnlySpan<byte> text, int start)
    {
        int at = start;
        while (at + Vector128<byte>.Count <= text.Length)
        {
            var bytes = Vector128.Create(text.Slice(at, Vector128<byte>.Count));
            // Below 0x20 and from 0x80 up both land at 0x60 or above once 0x20 is taken off (the first wrap around).
            var special = Vector128.GreaterThan(bytes - Vector128.Create((byte)0x20), Vector128.Create((byte)0x5F))
                | Vector128.Equals(bytes, Vector128.Create((byte)'"'))
                | Vector128.Equals(bytes, Vector128.Create((byte)'\\'));
            uint found = special.ExtractMostSignificantBits();
            if (found != 0) return at + BitOperations.TrailingZeroCount(found);
            at += Vector128<byte>.Count;
        }
        var plainBytes = PlainBytes;
        while ((uint)at < (uint)text.Length && plainBytes[text[at]] != 0) at++;
        return at;
    }

    // Takes a literal as a whole token: what follows it must not continue it.
    private bool Literal(ReadOnlySpan<byte> literal)
    {
        SkipSpace();
        if (!_text[_at..].StartsWith(literal)) return false;
        int after = _at + literal.Length;
        if (after < _text.Length && !IsDelimiter(_text[after])) return false;
        _at = after;
        return true;
    }

    private bool Take(byte structural)
    {
        SkipSpace();
        if ((uint)_at >= (uint)_text.Length || _text[_at] != structural) return false;
        _at++;
        return true;
    }

    private bool AtEnd()
    {
        SkipSpace();
        return _at == _text.Length;
    }

    private void SkipSpace() => _at = SkipSpace(_text, _at);

    private static int SkipSpace(ReadOnlySpan<byte> text, int at)
    {
        while ((uint)at < (uint)text.Length)
        {
            byte b = text[at];
            if (b != (byte)' ' && b != (byte)'\n' && b != (byte)'\r' && b != (byte)'\t') break;
            at++;
        }
        return at;
    }

    private static bool IsDelimiter(byte b) =>
        b is (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t' or (byte)',' or (byte)']' or (byte)'}';

    // 1 for the bytes a plain string is made of: printable ASCII but the quote and the backslash. A string that
    // stops at anything else but its closing quote (an escape, a non-ASCII byte, a control byte) goes the careful way.
    private static ReadOnlySpan<byte> PlainBytes =>
    [
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        1, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 1, 1, 1,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
    ];
}
