using System.Buffers;
using System.Globalization;
using System.Text;

namespace Velmora.Data.Save;

/// <summary>
/// A growable UTF-8 buffer the record is written into. The save writer keeps its buffers and hands them
/// out again, so a save of a record that did not grow allocates nothing for its text.
/// </summary>
internal sealed class SaveBytes
{
    // What a slot text must have escaped: the quote, the backslash and the control characters.
    private static readonly SearchValues<char> kEscaped = SearchValues.Create(
        "\"\\\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u0009\u000a\u000b\u000c\u000d\u000e\u000f" +
        "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001a\u001b\u001c\u001d\u001e\u001f");

    private static ReadOnlySpan<byte> HexDigits => "0123456789abcdef"u8;

    private byte[] _bytes;

    public SaveBytes(int capacity = 4096) => _bytes = new byte[capacity];

    public int Length { get; private set; }

    /// <summary>Whether a snapshot holds the buffer; set and cleared by the save writer under its lock.</summary>
    public bool Lent { get; set; }

    public ReadOnlySpan<byte> Span => _bytes.AsSpan(0, Length);

    public int Capacity => _bytes.Length;

    public void Clear() => Length = 0;

    /// <summary>Room for <paramref name="capacity"/> bytes in all, kept for later writes.</summary>
    public void Reserve(int capacity)
    {
        if (_bytes.Length < capacity) Array.Resize(ref _bytes, capacity);
    }

    public void Append(ReadOnlySpan<byte> utf8)
    {
        utf8.CopyTo(Room(utf8.Length));
        Length += utf8.Length;
    }

    public void Append(int value)
    {
        Span<byte> room = Room(11);
        value.TryFormat(room, out int written, default, CultureInfo.InvariantCulture);
        Length += written;
    }

    public void Append(DateTime value, string format)
    {
        // Long enough for any of the record's date formats; a longer one is given more room.
        for (int room = 64; ; room *= 2)
        {
            if (value.TryFormat(Room(room), out int written, format, CultureInfo.InvariantCulture))
            {
                Length += written;
                return;
            }
        }
    }

    /// <summary>The text as a JSON string, escaped the way <see cref="ProfileSerializer.AppendQuoted"/> escapes it.</summary>
    public void AppendQuoted(string text)
    {
        Append("\""u8);
        ReadOnlySpan<char> rest = text;
        while (rest.Length > 0)
        {
            int stop = rest.IndexOfAny(kEscaped);
            // Cut only before an escaped (ASCII) character, so a surrogate pair is never split between two runs.
            ReadOnlySpan<char> run = stop < 0 ? rest : rest[..stop];
            if (run.Length > 0)
            {
                int written = Encoding.UTF8.GetBytes(run, Room(Encoding.UTF8.GetMaxByteCount(run.Length)));
                Length += written;
            }
            if (stop < 0) break;
            AppendEscape(rest[stop]);
            rest = rest[(stop + 1)..];
        }
        Append("\""u8);
    }

    private void AppendEscape(char c)
    {
        switch (c)
        {
            case '\\': Append("\\\\"u8); break;
            case '"': Append("\\\""u8); break;
            case '\n': Append("\\n"u8); break;
            case '\r': Append("\\r"u8); break;
            case '\t': Append("\\t"u8); break;
            case '\b': Append("\\b"u8); break;
            case '\f': Append("\\f"u8); break;
            default:
                Span<byte> room = Room(6);
                room[0] = (byte)'\\';
                room[1] = (byte)'u';
                room[2] = HexDigits[(c >> 12) & 0xf];
                room[3] = HexDigits[(c >> 8) & 0xf];
                room[4] = HexDigits[(c >> 4) & 0xf];
                room[5] = HexDigits[c & 0xf];
                Length += 6;
                break;
        }
    }

    /// <summary>At least <paramref name="size"/> free bytes after the written ones.</summary>
    private Span<byte> Room(int size)
    {
        if (_bytes.Length - Length < size)
        {
            int grown = Math.Max(Length + size, _bytes.Length * 2);
            Array.Resize(ref _bytes, grown);
        }
        return _bytes.AsSpan(Length);
    }
}
