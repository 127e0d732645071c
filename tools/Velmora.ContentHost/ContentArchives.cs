using System.IO.Compression;
using System.Text;

namespace Velmora.ContentHost;

/// <summary>Builds the zip archives the host serves (configuration archives hold one JSON entry).</summary>
public static class ContentArchives
{
    public static byte[] Zip(params (string name, string text)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return buffer.ToArray();
    }

    /// <summary>Bytes that start like a zip file but break off, as a truncated upload would.</summary>
    public static byte[] Broken() => new byte[] { 0x50, 0x4B, 0x03, 0x04, 0x14, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0x13, 0x37 };
}
