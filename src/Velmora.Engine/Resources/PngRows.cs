using System.Buffers.Binary;
using System.IO.Compression;

namespace Velmora.Engine.Resources;

/// <summary>
/// Decodes the PNGs the game ships (8 bits a sample; grey, grey with alpha, RGB, RGBA or a palette of up to 8 bits;
/// not interlaced) straight into the RGBA array the texture keeps, a row at a time: the compressed data is inflated
/// from the file's own bytes and only two rows are held besides the result. The general decoder inflates a whole
/// picture into blocks of the C allocator first (two or three times the picture's size); made on a dozen decoding
/// workers, those blocks stayed in each thread's allocator pool, some 25 MB a thread, after the pictures were done.
/// Anything else returns null and is left to the general decoder.
/// </summary>
internal static class PngRows
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The RGBA pixels, or null when the file is of a kind this reader leaves to the general decoder.</summary>
    public static byte[]? TryDecode(byte[] png, out int width, out int height)
    {
        width = height = 0;
        if (png.Length < 33 || !png.AsSpan(0, 8).SequenceEqual(Signature)) return null;
        int at = 8;
        int depth = 0, colour = -1;
        byte[]? palette = null;
        byte[]? transparency = null;
        var data = new List<(int Offset, int Length)>();
        bool headerSeen = false;
        while (at + 8 <= png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = png.AsSpan(at + 4, 4);
            int body = at + 8;
            if (length < 0 || body + (long)length + 4 > png.Length) throw new InvalidDataException("a PNG chunk runs past the end of the file");
            if (!headerSeen)
            {
                // Anything before the header (a vendor's own chunk) is a file for the general decoder.
                if (!type.SequenceEqual("IHDR"u8) || length != 13) return null;
                width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(body));
                height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(body + 4));
                depth = png[body + 8];
                colour = png[body + 9];
                bool plain = png[body + 10] == 0 && png[body + 11] == 0 && png[body + 12] == 0;
                bool known = colour switch
                {
                    0 or 2 or 4 or 6 => depth == 8,
                    3 => depth is 1 or 2 or 4 or 8,
                    _ => false,
                };
                if (!plain || !known || width <= 0 || height <= 0) return null;
                headerSeen = true;
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = png.AsSpan(body, length).ToArray();
            else if (type.SequenceEqual("tRNS"u8)) transparency = png.AsSpan(body, length).ToArray();
            else if (type.SequenceEqual("IDAT"u8)) data.Add((body, length));
            else if (type.SequenceEqual("IEND"u8)) break;
            at = body + length + 4;
        }
        if (!headerSeen || data.Count == 0) return null;
        if (colour == 3 && palette == null) throw new InvalidDataException("a palette PNG without its palette");

        int channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        long rowBytes = ((long)width * channels * depth + 7) / 8;
        if (rowBytes > int.MaxValue - 1 || (long)width * height * 4 > PngDecoder.kMaxPixelBytes) return null;
        int stride = (int)rowBytes;
        // Filters look this many bytes back: a whole pixel, or one byte when pixels are smaller than a byte.
        int back = Math.Max(1, channels * depth / 8);
        var rgba = new byte[(long)width * height * 4];
        var previous = new byte[stride];
        var row = new byte[stride + 1];
        var lookup = colour == 3 ? PaletteLookup(palette!, transparency) : null;
        using (var z = new ZLibStream(new ChunkStream(png, data), CompressionMode.Decompress))
        {
            for (int y = 0; y < height; y++)
            {
                try
                {
                    z.ReadExactly(row);
                }
                catch (EndOfStreamException e)
                {
                    throw new InvalidDataException($"the PNG's pixel data ends at row {y} of {height}", e);
                }
                var line = row.AsSpan(1);
                Unfilter(row[0], line, previous, back);
                Expand(line, rgba.AsSpan(y * width * 4, width * 4), colour, depth, transparency, lookup);
                line.CopyTo(previous);
            }
        }
        return rgba;
    }

    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above, int back)
    {
        switch (filter)
        {
            case 0: return;
            case 1:
                for (int i = back; i < line.Length; i++) line[i] += line[i - back];
                return;
            case 2:
                for (int i = 0; i < line.Length; i++) line[i] += above[i];
                return;
            case 3:
                for (int i = 0; i < line.Length; i++)
                    line[i] += (byte)(((i >= back ? line[i - back] : 0) + above[i]) >> 1);
                return;
            case 4:
                for (int i = 0; i < line.Length; i++)
                {
                    int a = i >= back ? line[i - back] : 0, b = above[i], c = i >= back ? above[i - back] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    line[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return;
            default: throw new InvalidDataException($"a PNG row names filter {filter}, which does not exist");
        }
    }

    /// <summary>Each palette entry as RGBA; entries past the palette's end read as opaque black, as the general decoder gives them.</summary>
    private static uint[] PaletteLookup(byte[] palette, byte[]? alpha)
    {
        var lookup = new uint[256];
        for (int i = 0; i < 256; i++)
        {
            byte r = 0, g = 0, b = 0, a = 255;
            if (i * 3 + 2 < palette.Length) { r = palette[i * 3]; g = palette[i * 3 + 1]; b = palette[i * 3 + 2]; }
            if (alpha != null && i < alpha.Length) a = alpha[i];
            lookup[i] = (uint)(r | g << 8 | b << 16 | a << 24);
        }
        return lookup;
    }

    private static void Expand(ReadOnlySpan<byte> line, Span<byte> target, int colour, int depth, byte[]? transparency, uint[]? lookup)
    {
        int width = target.Length / 4;
        switch (colour)
        {
            case 6:
                line.CopyTo(target);
                return;
            case 2:
            {
                // A colour key (16-bit samples) marks one colour transparent.
                bool keyed = transparency is { Length: >= 6 };
                // As the general decoder reads it: the low byte of each sample.
                int kr = keyed ? transparency![1] : -1, kg = keyed ? transparency![3] : -1, kb = keyed ? transparency![5] : -1;
                for (int x = 0; x < width; x++)
                {
                    byte r = line[x * 3], g = line[x * 3 + 1], b = line[x * 3 + 2];
                    target[x * 4] = r; target[x * 4 + 1] = g; target[x * 4 + 2] = b;
                    target[x * 4 + 3] = (byte)(r == kr && g == kg && b == kb ? 0 : 255);
                }
                return;
            }
            case 0:
            {
                int key = transparency is { Length: >= 2 } ? transparency[1] : -1;
                for (int x = 0; x < width; x++)
                {
                    byte v = line[x];
                    target[x * 4] = target[x * 4 + 1] = target[x * 4 + 2] = v;
                    target[x * 4 + 3] = (byte)(v == key ? 0 : 255);
                }
                return;
            }
            case 4:
                for (int x = 0; x < width; x++)
                {
                    byte v = line[x * 2];
                    target[x * 4] = target[x * 4 + 1] = target[x * 4 + 2] = v;
                    target[x * 4 + 3] = line[x * 2 + 1];
                }
                return;
            default:
            {
                int perByte = 8 / depth, mask = (1 << depth) - 1;
                for (int x = 0; x < width; x++)
                {
                    int index = depth == 8 ? line[x] : (line[x / perByte] >> (8 - depth * (x % perByte + 1))) & mask;
                    BinaryPrimitives.WriteUInt32LittleEndian(target.Slice(x * 4, 4), lookup![index]);
                }
                return;
            }
        }
    }

    /// <summary>The IDAT chunks' bodies read one after another, in place in the file's bytes.</summary>
    private sealed class ChunkStream(byte[] file, List<(int Offset, int Length)> chunks) : Stream
    {
        private int _chunk, _inChunk;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_chunk < chunks.Count && _inChunk == chunks[_chunk].Length)
            {
                _chunk++;
                _inChunk = 0;
            }
            if (_chunk == chunks.Count || buffer.Length == 0) return 0;
            var (offset, length) = chunks[_chunk];
            int n = Math.Min(buffer.Length, length - _inChunk);
            file.AsSpan(offset + _inChunk, n).CopyTo(buffer);
            _inChunk += n;
            return n;
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
