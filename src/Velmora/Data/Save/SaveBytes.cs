using System.Globalization;
using System.Text;

namespace Velmora.Data.Save;

/// <summary>
/// A growable UTF-8 buffer the record is written into. The save writer keeps its buffers and hands them
/// out again, so a save of a record that did not grow allocates nothing for its text.
/// </summary>
public sealed class SaveBytes
{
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
            int chunk = Math.Min(rest.Length, kChunk);
            // A chunk never ends between the halves of a surrogate pair, which the encoder would take for two lone halves.
            if (chunk < rest.Length && char.IsHighSurrogate(rest[chunk - 1])) chunk--;
            // Six bytes a character at most: an escaped control character; anything else takes three or fewer.
            Span<byte> room = Room(chunk * 6);
            int written = 0;
            int i = 0;
            while (i < chunk)
            {
                char c = rest[i];
                if (c < 0x80)
                {
                    if (c >= ' ' && c != '"' && c != '\\') room[written++] = (byte)c;
                    else written += Escape(c, room[written..]);
                    i++;
                    continue;
                }
                // A run of other characters goes through the encoder, as the text's bytes did (a lone half becomes U+FFFD).
                int from = i;
                while (i < chunk && rest[i] >= 0x80) i++;
                written += Encoding.UTF8.GetBytes(rest[from..i], room[written..]);
            }
            Length += written;
            rest = rest[chunk..];
        }
        Append("\""u8);
    }

    // Characters written per reservation: small, so a nearly full buffer is not grown for room a chunk never uses.
    private const int kChunk = 256;

    private static int Escape(char c, Span<byte> room)
    {
        room[0] = (byte)'\\';
        switch (c)
        {
            case '\\': room[1] = (byte)'\\'; return 2;
            case '"': room[1] = (byte)'"'; return 2;
            case '\n': room[1] = (byte)'n'; return 2;
            case '\r': room[1] = (byte)'r'; return 2;
            case '\t': room[1] = (byte)'t'; return 2;
            case '\b': room[1] = (byte)'b'; return 2;
            case '\f': room[1] = (byte)'f'; return 2;
            default:
                room[1] = (byte)'u';
                room[2] = HexDigits[(c >> 12) & 0xf];
                room[3] = HexDigits[(c >> 8) & 0xf];
                room[4] = HexDigits[(c >> 4) & 0xf];
                room[5] = HexDigits[c & 0xf];
                return 6;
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
