/*
 * Writes given bytes to a resource file in a temporary folder and reads them back through
 * DirectoryConfigSource, both as an array and as a borrowed buffer. Both ways must give the same
 * UTF-8 text without a byte order mark, and HasText must agree with what is there.
 */
using System.Text;
using Velmora.Data.Config;
using Xunit;

namespace Velmora.Tests.Data.Config;

public class DirectoryConfigSourceTests
{
    /// <summary>
    /// Each case holds the file's bytes, the expected text and the HasText answer. The third is
    /// UTF-16 with its mark and must come back as UTF-8. A mark alone counts as no text, a single
    /// blank as text.
    /// </summary>
    public static TheoryData<byte[], string, bool> Files => new()
    {
        { Encoding.UTF8.GetBytes("{\"a\":\"é\"}"), "{\"a\":\"é\"}", true },
        { [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{}")], "{}", true },
        { Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("{\"b\":1}")).ToArray(), "{\"b\":1}", true },
        { [0xEF, 0xBB, 0xBF], "", false },
        { [], "", false },
        { Encoding.UTF8.GetBytes(" "), " ", true },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Bytes_come_back_as_utf8_without_a_mark_and_text_is_told_from_a_mark_alone(byte[] file, string text, bool hasText)
    {
        var dir = Directory.CreateTempSubdirectory("velmora-config");
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, ConfigFiles.kFolder));
            File.WriteAllBytes(Path.Combine(dir.FullName, ConfigFiles.kFolder, "x.json"), file);
            var source = new DirectoryConfigSource(dir.FullName);
            Assert.Equal(text, Encoding.UTF8.GetString(source.ReadUtf8(ConfigFiles.kFolder, "x")));
            // The same through a pooled buffer, which is empty once given back.
            var borrowed = source.ReadUtf8Borrowed(ConfigFiles.kFolder, "x");
            Assert.Equal(text, Encoding.UTF8.GetString(borrowed.Utf8.Span));
            borrowed.Release();
            // Released twice on purpose: a repeated release must do no harm.
            borrowed.Release();
            Assert.True(borrowed.Utf8.IsEmpty);
            Assert.Equal(hasText, source.HasText(ConfigFiles.kFolder, "x"));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
