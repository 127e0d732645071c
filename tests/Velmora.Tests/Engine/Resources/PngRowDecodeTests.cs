/*
 * Compares PngDecoder with StbImageSharp, pixel for pixel, on PNGs built by hand and on real atlas
 * pages. Build makes a file in two steps: Rows produces the filtered scanlines and Assemble
 * compresses them and wraps them in chunks. Keeping the steps apart lets the refusal test damage
 * the scanlines before they are packed. The general decoder serves as the reference, so the sample
 * values only need to be varied, not known in advance.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;
using Velmora.Engine.Resources;

namespace Velmora.Tests.Engine.Resources;

/// <summary>
/// The decoder reads the usual PNGs row by row itself and leaves the rest to the general decoder: whichever path a
/// file takes, the pixels must be the ones the general decoder gives.
/// </summary>
public class PngRowDecodeTests
{
    public static TheoryData<string, int, int, int, bool, int> Kinds => new()
    {
        // name, colour type, bit depth, filter (5: a different one each row), transparency chunk, IDAT chunks
        { "RGBA, no filter", 6, 8, 0, false, 1 },
        { "RGBA, sub", 6, 8, 1, false, 1 },
        { "RGBA, up", 6, 8, 2, false, 1 },
        { "RGBA, average", 6, 8, 3, false, 1 },
        { "RGBA, Paeth", 6, 8, 4, false, 1 },
        { "RGBA, every filter, data split over chunks", 6, 8, 5, false, 4 },
        { "RGB", 2, 8, 5, false, 1 },
        { "RGB with a colour key", 2, 8, 5, true, 2 },
        { "grey", 0, 8, 5, false, 1 },
        { "grey with a key", 0, 8, 4, true, 1 },
        { "grey and alpha", 4, 8, 5, false, 3 },
        { "palette, 8 bits", 3, 8, 5, true, 1 },
        { "palette, 4 bits", 3, 4, 5, true, 1 },
        { "palette, 2 bits, no alpha", 3, 2, 1, false, 1 },
        { "palette, 1 bit", 3, 1, 4, true, 2 },
        // Left to the general decoder.
        { "RGBA, 16 bits", 6, 16, 5, false, 1 },
        { "grey, 4 bits", 0, 4, 2, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_decodes_to_the_general_decoders_pixels(string name, int colour, int depth, int filter, bool transparency, int chunks)
    {
        // With odd widths, packed rows end in a partly used byte: 33 pixels at 1 bit take 5 bytes,
        // of which the last holds one pixel.
        foreach (var (width, height) in new[] { (1, 1), (7, 5), (33, 17) })
        {
            var png = Build(width, height, colour, depth, filter, transparency, chunks);

            var texture = PngDecoder.Decode(name, png);

            var expected = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((expected.Width, expected.Height), (texture.Width, texture.Height));
            Assert.True(expected.Data.AsSpan().SequenceEqual(texture.Pixels), $"{name} {width}x{height}: the pixels differ");
        }
    }

    [Fact]
    public void The_games_atlas_pages_decode_to_the_general_decoders_pixels()
    {
        var folder = Path.Combine(ContentLocator.FindContentRoot(null, AppContext.BaseDirectory), "Resources", "Atlases");
        var pages = Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal).Take(10).ToList();
        // Without this, an empty folder would let the loop pass with nothing compared.
        Assert.NotEmpty(pages);
        foreach (var page in pages)
        {
            var bytes = File.ReadAllBytes(page);
            var texture = PngDecoder.Decode(page, bytes);
            var expected = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((expected.Width, expected.Height), (texture.Width, texture.Height));
            Assert.True(expected.Data.AsSpan().SequenceEqual(texture.Pixels), $"{Path.GetFileName(page)}: the pixels differ");
        }
    }

    [Fact]
    public void Pixel_data_that_ends_early_or_names_no_filter_is_refused()
    {
        var whole = Build(16, 16, 6, 8, 0, false, 1);
        var raw = Rows(16, 16, 6, 8, 0);
        // 16 rows of 1 + 64 bytes make 1040, so half is exactly 8 whole rows: the data stops
        // between rows. ToArray copies it before the filter byte is changed below.
        var shortData = Assemble(16, 16, 6, 8, false, 1, raw.AsSpan(0, raw.Length / 2).ToArray());
        // The first byte is the first row's filter, and PNG defines only 0 to 4.
        raw[0] = 9;
        var badFilter = Assemble(16, 16, 6, 8, false, 1, raw);

        Assert.Equal(16, PngDecoder.Decode("whole", whole).Width);
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("short", shortData));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode("filter", badFilter));
    }

    private static byte[] Build(int width, int height, int colour, int depth, int filter, bool transparency, int chunks) =>
        Assemble(width, height, colour, depth, transparency, chunks, Rows(width, height, colour, depth, filter));

    /// <summary>The filtered rows, each led by its filter byte, of a picture whose samples vary by place.</summary>
    private static byte[] Rows(int width, int height, int colour, int depth, int filter)
    {
        int channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        int bits = channels * depth;
        // stride rounds up to whole bytes: 7 pixels of 4 bits are 28 bits, so 4 bytes. back is the
        // distance to the same sample of the pixel on the left, and at least 1, since below 8 bits
        // the filters work on neighbouring bytes.
        int stride = (width * bits + 7) / 8, back = Math.Max(1, bits / 8);
        var output = new MemoryStream();
        // PNG treats the row above the first one as zeros.
        var above = new byte[stride];
        // Seeded from the size, so the same arguments give the same rows on every run.
        var random = new Random(width * 1000 + height);
        for (int y = 0; y < height; y++)
        {
            var line = new byte[stride];
            if (depth < 8)
            {
                int perByte = 8 / depth;
                for (int x = 0; x < width; x++)
                {
                    int v = (x * 3 + y * 5) % (1 << depth);
                    // The leftmost pixel takes the highest bits. At 2 bits, x = 5 falls in byte 1
                    // and is shifted by 8 - 2 * 2 = 4.
                    line[x / perByte] |= (byte)(v << (8 - depth * (x % perByte + 1)));
                }
            }
            else
            {
                // Few, evenly spaced values: the colour and grey keys below match some pixels, and Paeth's
                // prediction often ties between neighbours, where the order of its choice matters.
                for (int i = 0; i < stride; i++) line[i] = (byte)(random.Next(4) * 60);
            }
            // Filter 5 is not a PNG filter but this fixture's sign for cycling through 0 to 4, so
            // five rows are enough to meet each one.
            int f = filter == 5 ? y % 5 : filter;
            output.WriteByte((byte)f);
            for (int i = 0; i < stride; i++)
            {
                // The neighbours left, above and above left are unfiltered bytes, as a decoder
                // will have rebuilt them by then; outside the picture they are 0.
                int a = i >= back ? line[i - back] : 0, b = above[i], c = i >= back ? above[i - back] : 0;
                int predicted = f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // The difference wraps at 256: 0 - 60 is stored as 196, and adding 60 back gives
                // 0.
                output.WriteByte((byte)(line[i] - predicted));
            }
            above = line;
        }
        return output.ToArray();
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b, then c, as PNG requires. With a = 0, b = 180, c = 120, p is 60 and
        // both pa and pc are 60, so the result is 0; picking c would give 120.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Assemble(int width, int height, int colour, int depth, bool transparency, int chunks, byte[] rows)
    {
        var compressed = new MemoryStream();
        // The stream must be disposed before ToArray, as that writes out the remaining compressed
        // data.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(rows);
        var data = compressed.ToArray();

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // The last three bytes stay 0: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colour;
        Chunk(png, "IHDR", header);
        if (colour == 3)
        {
            int entries = 1 << depth;
            Chunk(png, "PLTE", Enumerable.Range(0, entries).SelectMany(i => new[] { (byte)(i * 40), (byte)(255 - i * 9), (byte)(i * 77) }).ToArray());
            // Covers just over half the palette, 9 of 16 entries at 4 bits; entries without a
            // value are opaque. The chunk has to stand after PLTE and before IDAT.
            if (transparency) Chunk(png, "tRNS", Enumerable.Range(0, entries / 2 + 1).Select(i => (byte)(i * 50 % 256)).ToArray());
        }
        else if (transparency)
        {
            // Key samples are 16 bits wide, high byte first: red 60, green 120, blue 0, or grey
            // 120. They are multiples of 60 because Rows draws its 8-bit samples from 0, 60, 120
            // and 180.
            Chunk(png, "tRNS", colour == 2 ? [0, 60, 0, 120, 0, 0] : [0, 120]);
        }
        // Rounded up, so there are never more pieces than asked for: 10 bytes in 4 chunks go out
        // as 3, 3, 3 and 1. The cuts ignore row ends, so a reader has to join the pieces into one
        // compressed stream.
        int part = (data.Length + chunks - 1) / chunks;
        for (int at = 0; at < data.Length; at += part) Chunk(png, "IDAT", data.AsSpan(at, Math.Min(part, data.Length - at)).ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Writes length, type, body and checksum in that order; the length is big-endian and counts
    /// the body alone.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] body)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        png.Write(length);
        png.Write(System.Text.Encoding.ASCII.GetBytes(type));
        png.Write(body);
        // The decoders do not check the checksum; a zero one keeps the fixture short.
        png.Write(new byte[4]);
    }
}
