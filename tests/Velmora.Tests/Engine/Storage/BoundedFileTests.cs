/*
 * Runs BoundedFile against real files in a temporary folder and compares the results with
 * System.IO.File. The caller passes a cap in bytes: content up to the cap is returned whole, while
 * a longer file, a pipe or a device raises RefusedFileException, which the OrNull text reader
 * turns into null. xUnit builds a new instance for each test case and disposes it afterwards, so
 * cases share no folder.
 */
using System.Text;
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Storage;

public sealed class BoundedFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("pipe", "it is not a regular file")]
    [InlineData("device", "it is not a regular file (it holds more than its size)")]
    [InlineData("large", "it is larger than 1024 bytes")]
    public void Files_past_the_cap_or_not_regular_are_refused_as_damaged(string kind, string reason)
    {
        if (!SpecialFiles.Supported) return;
        string path = _dir.File("settings.json");
        switch (kind)
        {
            case "pipe": SpecialFiles.Pipe(path); break;
            case "device": SpecialFiles.EndlessDevice(path); break;
            // 1025 is one byte over the cap of 1024, the smallest size that has to be refused.
            default: SpecialFiles.Sparse(path, 1025); break;
        }

        // Assert.Throws runs inside the task, so the exception comes back as a value and is not
        // wrapped in an AggregateException by the wait.
        var refused = SpecialFiles.ReadWithoutWaiting(path, () => Assert.Throws<RefusedFileException>(() => BoundedFile.ReadAllBytes(path, 1024)));

        Assert.Equal(reason, refused.Reason);
        Assert.IsAssignableFrom<IOException>(refused);
        Assert.Null(SpecialFiles.ReadWithoutWaiting(path, () => BoundedFile.ReadTextOrNull(path, 1024)));
    }

    [Fact]
    public void A_file_at_the_cap_reads_whole_and_text_reads_as_the_runtime_reads_it()
    {
        string exact = _dir.Write("exact.bin", new byte[1024]);
        Assert.Equal(1024, BoundedFile.ReadAllBytes(exact, 1024).Length);
        // An empty file fits even a cap of 0, because the limit is inclusive.
        Assert.Empty(BoundedFile.ReadAllBytes(_dir.Write("empty.bin", []), 0));

        // UTF-8 without a byte order mark, UTF-8 with one, and UTF-16. The mixed and doubled line
        // ends test line splitting too.
        foreach (var (text, encoding) in new (string, Encoding)[] { ("plain\nlines\r\n", new UTF8Encoding(false)), ("mark ñ\n\n", new UTF8Encoding(true)), ("wide ñ", Encoding.Unicode) })
        {
            string path = _dir.File("text.txt");
            File.WriteAllText(path, text, encoding);
            Assert.Equal(File.ReadAllText(path), BoundedFile.ReadAllText(path, 1024));
            Assert.Equal(File.ReadAllLines(path), BoundedFile.ReadAllLines(path, 1024));
        }
    }

    [Fact]
    public void A_missing_file_or_a_folder_fails_as_the_runtime_reads_fail()
    {
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllBytes(_dir.File("missing.json"), 1024));
        Assert.Throws<DirectoryNotFoundException>(() => BoundedFile.ReadAllBytes(_dir.File("no/such.json"), 1024));
        Assert.Throws<UnauthorizedAccessException>(() => BoundedFile.ReadAllBytes(_dir.Path, 1024));
        Assert.Null(BoundedFile.ReadBytesOrNull(_dir.File("missing.json"), 1024));
    }
}
