/*
 * Lists and unpacks the entries of an in-memory zip archive without writing to the archive's
 * bytes. Read works from the back: it finds the end record, takes count, size and offset from it
 * or from its zip64 counterpart, then walks the central directory and works out where each entry's
 * data begins. CopyTo later unpacks one entry from those stored positions. Both steps share the
 * caller's array, which is not copied, so it must stay unchanged while the instance is in use.
 * Positions count from the start of the segment, not of the array.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Velmora.Engine.Resources;

/// <summary>
/// Reads a zip archive held in memory from its own directory records, so the entry count an archive
/// declares is checked before any entry is listed, and an entry's data is read with no trust in the
/// sizes it declares: data longer or shorter than declared is refused, never cut to fit.
/// Damaged or unsupported archives throw <see cref="InvalidDataException"/>.
/// </summary>
public sealed class ZipDirectory
{
    private const uint kEndSignature = 0x06054b50;
    private const uint kZip64LocatorSignature = 0x07064b50;
    private const uint kZip64EndSignature = 0x06064b50;
    private const uint kCentralSignature = 0x02014b50;
    private const uint kLocalSignature = 0x04034b50;
    /// <summary>
    /// The sizes cover only the fixed part of each record; names, extra fields and comments follow
    /// it.
    /// </summary>
    private const int kEndSize = 22;
    private const int kZip64LocatorSize = 20;
    private const int kCentralSize = 46;
    private const int kLocalSize = 30;
    private const ushort kZip64ExtraId = 0x0001;
    private const int kStored = 0;
    private const int kDeflated = 8;

    private readonly byte[] _bytes;
    /// <summary>
    /// Where the segment begins in _bytes. Entry offsets are relative to it, so it is added back
    /// whenever _bytes is read directly.
    /// </summary>
    private readonly int _start;

    private ZipDirectory(byte[] bytes, int start, IReadOnlyList<ZipDirectoryEntry> entries)
    {
        _bytes = bytes;
        _start = start;
        Entries = entries;
    }

    /// <summary>The entries in directory order.</summary>
    public IReadOnlyList<ZipDirectoryEntry> Entries { get; }

    /// <summary>Reads the directory of the archive in <paramref name="archive"/>; more than <paramref name="maxEntries"/> entries are refused unread.</summary>
    public static ZipDirectory Read(ArraySegment<byte> archive, int maxEntries)
    {
        // Only a default segment has no array; an empty one fails later, in FindEndRecord.
        var bytes = archive.Array ?? throw new InvalidDataException("The archive is empty");
        var span = archive.AsSpan();
        int end = FindEndRecord(span);
        long count = U16(span, end + 10);
        long directorySize = U32(span, end + 12);
        long directoryOffset = U32(span, end + 16);
        if (U16(span, end + 4) != 0 || U16(span, end + 6) != 0)
            throw new InvalidDataException("The archive is split over several parts");
        // A field filled with ones says the real value did not fit and sits in the zip64 record.
        // One such field is enough to take all three values from there.
        if (count == ushort.MaxValue || directorySize == uint.MaxValue || directoryOffset == uint.MaxValue)
            (count, directorySize, directoryOffset) = ReadZip64End(span, end);

        // Has to come before the list is created, since the declared count sets its capacity and a
        // few bytes can declare a huge number.
        if (count > maxEntries)
            throw new InvalidDataException($"The archive has {count} entries, more than {maxEntries}");
        // The sum is taken in longs, so it cannot wrap. Passing this check also means the int
        // casts below fit, because end is itself an int.
        if (directoryOffset + directorySize > end)
            throw new InvalidDataException("The archive's directory lies outside it");

        var entries = new List<ZipDirectoryEntry>((int)count);
        int at = (int)directoryOffset;
        for (long i = 0; i < count; i++)
            entries.Add(ReadCentral(span, ref at, (int)(directoryOffset + directorySize)));
        return new ZipDirectory(bytes, archive.Offset, entries);
    }

    /// <summary>
    /// Writes an entry's data to <paramref name="output"/>, counting what really comes out; more than
    /// <paramref name="budget"/> bytes in all, or any length other than the declared one, is refused.
    /// </summary>
    /// <returns>The number of bytes written.</returns>
    public long CopyTo(ZipDirectoryEntry entry, Stream output, long budget, byte[] buffer)
    {
        // The entry must come from this instance, as its offset only means something in these
        // bytes. The stream ends at the compressed size, so decompression cannot run on into the
        // next entry.
        using var raw = new MemoryStream(_bytes, _start + (int)entry.DataOffset, (int)entry.CompressedSize, writable: false);
        using Stream data = entry.Method == kDeflated ? new DeflateStream(raw, CompressionMode.Decompress) : raw;
        long written = 0;
        int read;
        while ((read = ReadSome(data, buffer, entry)) > 0)
        {
            written += read;
            // Both limits are checked before the write, so the chunk that crosses one never
            // reaches the output. Earlier chunks are already there, and a caller that catches the
            // exception is left with partial data.
            if (written > entry.Size)
                throw new InvalidDataException($"Entry '{entry.Name}' holds more than the {entry.Size} bytes it declares");
            if (written > budget)
                throw new InvalidDataException($"Entry '{entry.Name}' takes the archive past the size it may unpack to");
            output.Write(buffer, 0, read);
        }
        // Catches data that ends early: an entry declaring 10 bytes that yields 4 and then 3 stops
        // here with 7.
        if (written != entry.Size)
            throw new InvalidDataException($"Entry '{entry.Name}' holds {written} bytes, not the {entry.Size} it declares");
        return written;
    }

    /// <summary>
    /// Rethrows a decompression error with the entry's name, which the stream does not know.
    /// </summary>
    private static int ReadSome(Stream data, byte[] buffer, ZipDirectoryEntry entry)
    {
        try
        {
            return data.Read(buffer, 0, buffer.Length);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"Entry '{entry.Name}' is damaged: {e.Message}", e);
        }
    }

    // The end record is the last 22 bytes, unless the archive carries a comment after it.
    private static int FindEndRecord(ReadOnlySpan<byte> span)
    {
        // The comment's length is a 16-bit field, so the record starts at most 22 + 65535 bytes
        // before the end. With fewer than 22 bytes the loop does not run and the archive is
        // refused.
        int lowest = Math.Max(0, span.Length - kEndSize - ushort.MaxValue);
        // The signature may also turn up inside the comment, so the comment length must reach
        // exactly to the end as well. In a 1000-byte archive with a 30-byte comment, the record at
        // 948 matches: 948 + 22 + 30 = 1000.
        for (int at = span.Length - kEndSize; at >= lowest; at--)
            if (U32(span, at) == kEndSignature && at + kEndSize + U16(span, at + 20) == span.Length)
                return at;
        throw new InvalidDataException("Not a zip archive: no directory record at its end");
    }

    private static (long Count, long Size, long Offset) ReadZip64End(ReadOnlySpan<byte> span, int end)
    {
        // The locator sits directly before the end record and holds the position of the zip64
        // record.
        int locator = end - kZip64LocatorSize;
        if (locator < 0 || U32(span, locator) != kZip64LocatorSignature)
            throw new InvalidDataException("The archive's large-archive directory record is missing");
        long record = (long)U64(span, locator + 8);
        if (record < 0 || record + 56 > locator || U32(span, (int)record) != kZip64EndSignature)
            throw new InvalidDataException("The archive's large-archive directory record is damaged");
        int at = (int)record;
        return (Checked(U64(span, at + 32)), Checked(U64(span, at + 40)), Checked(U64(span, at + 48)));
    }

    /// <summary>
    /// Reads the record at the cursor and moves the cursor to the next one. The limit is the end of
    /// the directory, which neither the fixed part nor the variable fields may cross.
    /// </summary>
    private static ZipDirectoryEntry ReadCentral(ReadOnlySpan<byte> span, ref int at, int limit)
    {
        if (at + kCentralSize > limit || U32(span, at) != kCentralSignature)
            throw new InvalidDataException("The archive's directory is damaged");
        int flags = U16(span, at + 8);
        int method = U16(span, at + 10);
        long compressed = U32(span, at + 20);
        long size = U32(span, at + 24);
        int nameLength = U16(span, at + 28);
        int extraLength = U16(span, at + 30);
        int commentLength = U16(span, at + 32);
        long local = U32(span, at + 42);
        int next = at + kCentralSize + nameLength + extraLength + commentLength;
        if (next > limit) throw new InvalidDataException("The archive's directory is damaged");
        var name = Encoding.UTF8.GetString(span.Slice(at + kCentralSize, nameLength));
        // Must run before the checks below and before DataOffsetOf, which need the real sizes and
        // offset rather than the filled fields.
        ReadZip64Sizes(span.Slice(at + kCentralSize + nameLength, extraLength), ref size, ref compressed, ref local);
        at = next;

        if ((flags & 1) != 0) throw new InvalidDataException($"Entry '{name}' is encrypted");
        if (method != kStored && method != kDeflated) throw new InvalidDataException($"Entry '{name}' uses compression method {method}");
        // Stored data is copied as it is, so its two sizes have to agree.
        if (method == kStored && compressed != size)
            throw new InvalidDataException($"Entry '{name}' is stored as {compressed} bytes but declares {size}");
        return new ZipDirectoryEntry(name, method, compressed, size, DataOffsetOf(span, name, local, compressed));
    }

    // Sizes and offsets too large for four bytes are kept in an extra field, in this order, only when needed.
    private static void ReadZip64Sizes(ReadOnlySpan<byte> extra, ref long size, ref long compressed, ref long local)
    {
        int at = 0;
        while (at + 4 <= extra.Length)
        {
            int id = U16(extra, at);
            int length = U16(extra, at + 2);
            // An extra field that claims more than is left ends the search, and the values stay as
            // they were.
            if (at + 4 + length > extra.Length) break;
            if (id == kZip64ExtraId)
            {
                var field = extra.Slice(at + 4, length);
                int f = 0;
                // Only values whose four-byte field is full are present, packed without gaps. With
                // size and compressed full and local at 500, size is read at 0, compressed at 8,
                // and local stays 500. A value missing from a short field keeps its filled form.
                if (size == uint.MaxValue && f + 8 <= field.Length) { size = Checked(U64(field, f)); f += 8; }
                if (compressed == uint.MaxValue && f + 8 <= field.Length) { compressed = Checked(U64(field, f)); f += 8; }
                if (local == uint.MaxValue && f + 8 <= field.Length) local = Checked(U64(field, f));
                return;
            }
            at += 4 + length;
        }
    }

    /// <summary>
    /// Finds the first data byte from the local header, whose name and extra lengths are its own
    /// and may differ from the directory's. A header at 100 with an 8-byte name and no extra field
    /// gives 100 + 30 + 8 = 138.
    /// </summary>
    private static long DataOffsetOf(ReadOnlySpan<byte> span, string name, long local, long compressed)
    {
        if (local + kLocalSize > span.Length || U32(span, (int)local) != kLocalSignature)
            throw new InvalidDataException($"Entry '{name}' has no local header where the directory says");
        long data = local + kLocalSize + U16(span, (int)local + 26) + U16(span, (int)local + 28);
        // Keeps the whole compressed range inside the archive, so the casts to int in CopyTo lose
        // nothing.
        if (data + compressed > span.Length)
            throw new InvalidDataException($"Entry '{name}' runs past the end of the archive");
        return data;
    }

    /// <summary>
    /// Limits zip64 values to what an array index can hold; they come back non-negative and can be
    /// added as longs without overflow.
    /// </summary>
    private static long Checked(ulong value) =>
        value > int.MaxValue ? throw new InvalidDataException("The archive declares a size beyond what it can hold") : (long)value;

    /// <summary>
    /// Zip numbers are little-endian whatever the machine. These readers throw when too few bytes
    /// remain, so callers check the range first.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16LittleEndian(s[at..]);

    private static uint U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32LittleEndian(s[at..]);

    private static ulong U64(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt64LittleEndian(s[at..]);
}
