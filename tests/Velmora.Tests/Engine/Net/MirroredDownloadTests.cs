/*
 * Exercises MirroredDownload.GetFirstAsync, which tries the addresses from
 * ServiceAddresses.Mirrors in order until one delivers a body. Two loopback hosts play primary and
 * backup, and the Failure switch on each decides how it answers. The tests tell who delivered by
 * the port of Source and by the backup's request log, while Failures holds an entry for each
 * address that failed.
 */
using Velmora.ContentHost;
using Velmora.Engine.Net;

namespace Velmora.Tests.Engine.Net;

public sealed class MirroredDownloadTests : IDisposable
{
    private const string kPath = "/velmora/json/7/generaldata.zip";
    private readonly ContentHostServer _primary = new ContentHostServer().Start();
    private readonly ContentHostServer _backup = new ContentHostServer().Start();
    private readonly HttpGetClient _client = new(TimeSpan.FromSeconds(10));

    public MirroredDownloadTests()
    {
        _primary.Put(kPath, ContentArchives.Zip(("generaldata.json", "primary")));
        _backup.Put(kPath, ContentArchives.Zip(("generaldata.json", "backup")));
    }

    public void Dispose()
    {
        _client.Dispose();
        _primary.Dispose();
        _backup.Dispose();
    }

    /// <summary>
    /// Built from the running hosts, whose ports are known only after Start. BaseAddress ends in a
    /// slash, so the backup's base becomes the host root followed by bucket-one.
    /// </summary>
    private ServiceAddresses Addresses => new()
    {
        ContentHost = _primary.BaseAddress.ToString(),
        BackupHost = _backup.BaseAddress + "bucket-one",
    };

    [Fact]
    public async Task A_healthy_primary_is_used_and_the_backup_is_never_asked()
    {
        var result = await MirroredDownload.GetFirstAsync(_client, Addresses.Mirrors(kPath));

        Assert.True(result.Succeeded);
        Assert.Equal(_primary.Port, result.Source!.Port);
        Assert.Empty(_backup.Requests);
    }

    [Theory]
    [InlineData(ContentFailure.NotFound)]
    [InlineData(ContentFailure.ServerError)]
    [InlineData(ContentFailure.EmptyBody)]
    [InlineData(ContentFailure.Hang)]
    public async Task A_failing_primary_falls_back_to_the_backup(ContentFailure failure)
    {
        _primary.Failure = failure;
        // The backup's base has a bucket segment, so it is asked for
        // /bucket-one/velmora/json/7/generaldata.zip. The archive that the constructor stored
        // under the bare path would not be found there.
        _backup.Put("/bucket-one" + kPath, ContentArchives.Zip(("generaldata.json", "backup")));

        // The limit matters for the Hang case, where the primary never answers and only the
        // timeout moves the download on to the backup.
        var result = await MirroredDownload.GetFirstAsync(_client, Addresses.Mirrors(kPath), timeout: TimeSpan.FromSeconds(1));

        Assert.True(result.Succeeded, string.Join("; ", result.Failures));
        Assert.Equal(_backup.Port, result.Source!.Port);
        Assert.Equal("/bucket-one" + kPath, Assert.Single(_backup.Requests));
        Assert.Single(result.Failures);
    }

    [Fact]
    public async Task A_broken_archive_from_the_primary_is_not_retried_at_the_backup()
    {
        _primary.Failure = ContentFailure.BrokenArchive;

        var result = await MirroredDownload.GetFirstAsync(_client, Addresses.Mirrors(kPath));

        // The download judges the transfer and not the archive, so the damaged bytes count as a
        // success and are returned unchanged. Noticing that they cannot be unzipped is left to the
        // caller.
        Assert.Equal(ContentArchives.Broken(), result.Body);
        Assert.Empty(_backup.Requests);
    }

    [Fact]
    public async Task Both_hosts_failing_reports_both()
    {
        _primary.Failure = ContentFailure.NotFound;
        _backup.Failure = ContentFailure.NotFound;

        var result = await MirroredDownload.GetFirstAsync(_client, Addresses.Mirrors(kPath));

        Assert.False(result.Succeeded);
        Assert.Equal(2, result.Failures.Count);
    }

    [Fact]
    public void Unset_hosts_are_skipped_and_non_web_bases_refused()
    {
        var addresses = new ServiceAddresses { ContentHost = "", BackupHost = "file:///etc" };
        // An empty base and a file: base each yield no address, so the list is empty rather than
        // holding a null or raising an error.
        Assert.Empty(addresses.Mirrors(kPath));
    }
}
