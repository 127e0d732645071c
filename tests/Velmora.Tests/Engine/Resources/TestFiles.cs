/*
 * Supplies file fixtures for the tests. TempFolder makes a uniquely named folder, turns relative
 * paths with '/' into files below it and deletes everything on disposal. TestPng encodes PNGs in
 * memory: rows of RGBA bytes are compressed with zlib, then framed as chunks that each carry a
 * length and a checksum. The resulting bytes are usually handed to TempFolder.Write.
 */
using System.IO.Compression;
using System.Text;

namespace Velmora.Tests.Engine.Resources;

/// <summary>A throw-away folder for file fixtures, removed when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        // The fresh GUID keeps tests that run in parallel out of each other's files.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "velmora-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    /// <summary>
    /// This property and the File method hide the System.IO types of the same names inside the
    /// class, which is why those are written out in full.
    /// </summary>
    public string Path { get; }

    /// <summary>
    /// Only computes the path: nothing is created, and ".." segments are not stopped, so a test can
    /// name a place outside the folder.
    /// </summary>
    public string File(string relative) => System.IO.Path.Combine(Path, relative.Replace('/', System.IO.Path.DirectorySeparatorChar));

    public string Write(string relative, string text) => Write(relative, Encoding.UTF8.GetBytes(text));

    public string Write(string relative, byte[] bytes)
    {
        var full = File(relative);
        // Creates missing parent folders first, since WriteAllBytes does not. An existing file is
        // overwritten.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        System.IO.File.WriteAllBytes(full, bytes);
        return full;
    }

    public void Dispose()
    {
        // The check lets a second Dispose, or one after a test removed the folder, pass quietly.
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}

/// <summary>Writes small RGBA PNGs for decoder fixtures (no compression tricks, one IDAT).</summary>
public static class TestPng
{
    /// <summary>A PNG whose pixel (x, y), y from the top, has the colour <paramref name="pixel"/> gives.</summary>
    public static byte[] Make(int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        // Each row is one filter byte plus four bytes per pixel, so a 3×2 picture gives 2 * (1 +
        // 12) = 26 bytes.
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            raw.WriteByte(0); // no filter
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = pixel(x, y);
                raw.Write([r, g, b, a]);
            }
        }
        var compressed = new MemoryStream();
        // The compressor must be disposed before its output is read, because disposal writes the
        // last block and the checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw.ToArray());

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Bytes 10 to 12 stay zero: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        WriteBigEndian(header, 0, width);
        WriteBigEndian(header, 4, height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    public static byte[] Solid(int width, int height, byte r, byte g, byte b, byte a = 255) => Make(width, height, (_, _) => (r, g, b, a));

    /// <summary>
    /// A PNG whose header claims <paramref name="width"/>×<paramref name="height"/> RGBA pixels but whose
    /// data is a single zero-filled row: a few hundred bytes that would decode to a huge image.
    /// </summary>
    public static byte[] Claiming(int width, int height)
    {
        var compressed = new MemoryStream();
        // One filter byte and one row of pixels, however large the height in the header is.
        using (var z = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(new byte[1 + width * 4]);

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        WriteBigEndian(header, 0, width);
        WriteBigEndian(header, 4, height);
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts only the data, while the checksum covers type and data. An empty IEND thus
    /// has length 0 and a checksum over its four letters.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBigEndian(len, 0, data.Length);
        s.Write(len);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = new byte[4];
        WriteBigEndian(crc, 0, (int)Crc32([.. typeBytes, .. data]));
        s.Write(crc);
    }

    /// <summary>
    /// PNG stores integers with the highest byte first: 300 becomes 0, 0, 1, 44.
    /// </summary>
    private static void WriteBigEndian(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    /// <summary>
    /// The bitwise CRC-32 that PNG prescribes: start with all ones, shift out eight bits per byte,
    /// applying the polynomial whenever a 1 falls out, and invert the result.
    /// </summary>
    private static uint Crc32(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var d in data)
        {
            crc ^= d;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
