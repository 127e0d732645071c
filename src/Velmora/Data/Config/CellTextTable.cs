using System.Buffers.Binary;
using System.Text;

namespace Velmora.Data.Config;

/// <summary>
/// Hands out one string per distinct short cell text while a file is read: the sheets repeat the same
/// numbers, names and flags thousands of times, and one copy each spares most of the load's garbage.
/// Only plain ASCII texts are shared; anything else is decoded as it stands.
/// </summary>
internal sealed class CellTextTable
{
    private const int kMaxShared = 32;

    private string?[] _slots;
    // Each slot's hash, so probing compares texts only when the hashes agree and growing hashes nothing again.
    private uint[] _hashes;
    private int _count;

    /// <param name="slots">The table's first size, a power of two; it grows once half full.</param>
    public CellTextTable(int slots)
    {
        _slots = new string?[slots];
        _hashes = new uint[slots];
    }

    /// <summary>A table sized for a file of this length: the small files hold a few dozen distinct texts, the large ones a few hundred to a couple of thousand.</summary>
    public static CellTextTable ForFile(int length) =>
        new(Math.Clamp((int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, length / 128)), 256, 2048));

    public string Get(ReadOnlySpan<byte> utf8) =>
        utf8.Length > kMaxShared || !Ascii.IsValid(utf8) ? Encoding.UTF8.GetString(utf8) : GetAscii(utf8);

    /// <summary>The same for text the caller already knows to be ASCII.</summary>
    public string GetAscii(ReadOnlySpan<byte> ascii)
    {
        if (ascii.Length == 0) return string.Empty;
        if (ascii.Length > kMaxShared) return Encoding.ASCII.GetString(ascii);
        if (ascii.Length <= 2 && ShortNumber(ascii) is { } number) return number;
        return Shared(ascii);
    }

    // A third of the cells are numbers of one or two digits; those strings are made once for the process.
    private static string? ShortNumber(ReadOnlySpan<byte> ascii)
    {
        uint first = (uint)(ascii[0] - '0');
        if (first > 9) return null;
        if (ascii.Length == 1) return kShortNumbers[first];
        uint second = (uint)(ascii[1] - '0');
        return second > 9 ? null : kShortNumbers[10 + first * 10 + second];
    }

    private static readonly string[] kShortNumbers = ShortNumbers();

    // "0" to "9", then "00" to "99".
    private static string[] ShortNumbers()
    {
        var texts = new string[110];
        for (int n = 0; n < 10; n++) texts[n] = ((char)('0' + n)).ToString();
        for (int n = 0; n < 100; n++) texts[10 + n] = string.Concat(((char)('0' + n / 10)).ToString(), ((char)('0' + n % 10)).ToString());
        return texts;
    }

    private string Shared(ReadOnlySpan<byte> ascii)
    {
        uint hash = Hash(ascii);
        int mask = _slots.Length - 1;
        for (int i = (int)(hash & (uint)mask); ; i = (i + 1) & mask)
        {
            var text = _slots[i];
            if (text == null)
            {
                text = Encoding.ASCII.GetString(ascii);
                _slots[i] = text;
                _hashes[i] = hash;
                if (++_count * 2 > _slots.Length) Grow();
                return text;
            }
            if (_hashes[i] == hash && text.Length == ascii.Length && Ascii.Equals(ascii, text)) return text;
        }
    }

    // Every byte of a text up to 32 bytes long counts, read in a few overlapping words rather than one by one.
    private static uint Hash(ReadOnlySpan<byte> s)
    {
        const ulong kMix = 0x9E3779B97F4A7C15;
        ulong h = (ulong)s.Length * kMix;
        if (s.Length >= 8)
        {
            h = (h ^ BinaryPrimitives.ReadUInt64LittleEndian(s)) * kMix;
            h = (h ^ BinaryPrimitives.ReadUInt64LittleEndian(s[^8..])) * kMix;
            if (s.Length > 16)
            {
                h = (h ^ BinaryPrimitives.ReadUInt64LittleEndian(s[8..])) * kMix;
                h = (h ^ BinaryPrimitives.ReadUInt64LittleEndian(s[^16..])) * kMix;
            }
        }
        else if (s.Length >= 4)
        {
            h = (h ^ (BinaryPrimitives.ReadUInt32LittleEndian(s) | (ulong)BinaryPrimitives.ReadUInt32LittleEndian(s[^4..]) << 32)) * kMix;
        }
        else
        {
            h = (h ^ (s[0] | (uint)s[s.Length / 2] << 8 | (uint)s[^1] << 16)) * kMix;
        }
        return (uint)(h >> 32) ^ (uint)h;
    }

    private void Grow()
    {
        var oldSlots = _slots;
        var oldHashes = _hashes;
        _slots = new string?[oldSlots.Length * 2];
        _hashes = new uint[oldSlots.Length * 2];
        int mask = _slots.Length - 1;
        for (int n = 0; n < oldSlots.Length; n++)
        {
            if (oldSlots[n] == null) continue;
            int i = (int)(oldHashes[n] & (uint)mask);
            while (_slots[i] != null) i = (i + 1) & mask;
            _slots[i] = oldSlots[n];
            _hashes[i] = oldHashes[n];
        }
    }
}
