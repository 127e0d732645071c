/*
 * Writes two records so that a backup exists, puts a pipe in place of the current one, and checks
 * that SaveFile.Read falls back to the backup.
 */
using Velmora.Data.Save;
using Velmora.Tests.Engine.Resources;
using Velmora.Tests.Engine.Storage;

namespace Velmora.Tests.Data.Save;

/// <summary>The record's name taken by something that is not a regular file: the previous good copy is read, without waiting.</summary>
public sealed class SaveFileSpecialFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_record_that_is_a_pipe_is_moved_aside_and_the_previous_copy_read()
    {
        if (!SpecialFiles.Supported) return;
        var file = new SaveFile(_dir.Path);
        file.Write(ProfileSerializer.Serialize(new DataManager.User { Id = "older" }));
        // The second write turns the first record into the backup, which is why "older" is
        // expected below.
        file.Write(ProfileSerializer.Serialize(new DataManager.User { Id = "newer" }));
        File.Delete(file.FilePath);
        SpecialFiles.Pipe(file.FilePath);

        // Opening a pipe for reading normally blocks until a writer appears, so the read goes
        // through a helper.
        var read = SpecialFiles.ReadWithoutWaiting(file.FilePath, file.Read);

        Assert.Equal(("older", "backup"), (read.User?.Id, read.Source));
        Assert.Contains(read.Problems, p => p.Contains("not a regular file"));
        Assert.False(File.Exists(file.FilePath));
    }
}
