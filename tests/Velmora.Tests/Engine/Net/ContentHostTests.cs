/*
 * Exercises ContentHostServer over real loopback connections: content held in memory, files from a
 * folder, refusal of paths and links that leave that folder, and forced failures. Ordinary
 * requests go through HttpGetClient, while those whose exact path matters go through RawGetAsync
 * on a plain socket. Each test starts its own host and stops it with using. The client and the
 * temporary folder belong to the test instance, which xUnit creates anew for each case, and
 * Dispose removes them.
 */
using System.IO.Compression;
using System.Net.Sockets;
using System.Text;
using Velmora.ContentHost;
using Velmora.Engine.Net;

namespace Velmora.Tests.Engine.Net;

public sealed class ContentHostTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-host-").FullName;
    private readonly HttpGetClient _client = new(TimeSpan.FromSeconds(10));

    public void Dispose()
    {
        _client.Dispose();
        // Tests leave files and subfolders here, and without the recursive flag Delete throws on a
        // folder that is not empty.
        Directory.Delete(_folder, true);
    }

    [Fact]
    public async Task Serves_a_configuration_archive_from_memory_on_loopback()
    {
        using var host = new ContentHostServer().Start();
        host.Put(ContentPaths.ConfigArchive("v12", "packs"), ContentArchives.Zip(("packs.json", "{\"a\":1}")));

        Assert.Equal("127.0.0.1", host.BaseAddress.Host);
        var response = await _client.GetAsync(new HttpGetRequest(new Uri(host.BaseAddress, "/velmora/json/v12/packs.zip")));

        Assert.True(response.IsSuccess, response.Error);
        using var zip = new ZipArchive(new MemoryStream(response.Body));
        using var reader = new StreamReader(zip.Entries[0].Open());
        Assert.Equal("{\"a\":1}", reader.ReadToEnd());
        Assert.Equal(new[] { "/velmora/json/v12/packs.zip" }, host.Requests);
    }

    [Fact]
    public async Task Serves_bundles_and_images_from_its_folder()
    {
        // The folders follow the path that ContentPaths.Bundle builds,
        // /velmora/AddressableAssets/Android/3/lobby_android, so the request path maps straight
        // onto the disk below the host's folder.
        string bundleDir = Path.Combine(_folder, "velmora", "AddressableAssets", "Android", "3");
        Directory.CreateDirectory(bundleDir);
        File.WriteAllBytes(Path.Combine(bundleDir, "lobby_android"), new byte[] { 1, 2, 3 });
        using var host = new ContentHostServer(_folder).Start();

        var hit = await _client.GetAsync(new HttpGetRequest(new Uri(host.BaseAddress, ContentPaths.Bundle("3", "lobby_android"))));
        var miss = await _client.GetAsync(new HttpGetRequest(new Uri(host.BaseAddress, ContentPaths.Bundle("3", "other"))));

        Assert.Equal(new byte[] { 1, 2, 3 }, hit.Body);
        Assert.Equal(404, miss.StatusCode);
        Assert.False(miss.IsSuccess);
    }

    [Theory]
    [InlineData("/../secret.txt")]
    [InlineData("/%2e%2e/secret.txt")]
    [InlineData("/sub/../../secret.txt")]
    [InlineData("/..%2fsecret.txt")]
    public async Task Refuses_paths_that_climb_out_of_the_folder(string target)
    {
        // The served folder sits one level below the temporary one, so secret.txt is a real file
        // just outside it. A climb that worked would return its text, not merely a 404.
        string inner = Path.Combine(_folder, "root");
        Directory.CreateDirectory(inner);
        File.WriteAllText(Path.Combine(_folder, "secret.txt"), "do not serve");
        using var host = new ContentHostServer(inner).Start();

        string answer = await RawGetAsync(host.Port, target);

        Assert.DoesNotContain("do not serve", answer);
        // Either 403 or 404 will do, since the rule is only that the path is refused and the text
        // stays unsent.
        Assert.Matches("^HTTP/1.1 40[34]", answer);
    }

    [Theory]
    [InlineData("/out.txt", false)]
    [InlineData("/outside/secret.txt", false)]
    [InlineData("/chain.txt", false)]
    [InlineData("/in.txt", true)]
    [InlineData("/inside/kept.txt", true)]
    public async Task Symbolic_links_are_served_only_when_they_lead_inside_the_folder(string target, bool served)
    {
        string inner = Path.Combine(_folder, "root");
        string outer = Path.Combine(_folder, "elsewhere");
        Directory.CreateDirectory(Path.Combine(inner, "sub"));
        Directory.CreateDirectory(outer);
        File.WriteAllText(Path.Combine(outer, "secret.txt"), "do not serve");
        File.WriteAllText(Path.Combine(inner, "sub", "kept.txt"), "served");
        File.CreateSymbolicLink(Path.Combine(inner, "out.txt"), Path.Combine(outer, "secret.txt"));
        Directory.CreateSymbolicLink(Path.Combine(inner, "outside"), outer);
        // A relative link target is resolved from the link's own folder, so from root/sub two
        // steps up reach the parent of root, where elsewhere lies.
        File.CreateSymbolicLink(Path.Combine(inner, "sub", "hop.txt"), "../../elsewhere/secret.txt");
        // The first hop stays inside the root and only the second leaves it, so checking just the
        // first target would let the secret out.
        File.CreateSymbolicLink(Path.Combine(inner, "chain.txt"), "sub/hop.txt");
        File.CreateSymbolicLink(Path.Combine(inner, "in.txt"), "sub/kept.txt");
        Directory.CreateSymbolicLink(Path.Combine(inner, "inside"), "sub");
        using var host = new ContentHostServer(inner).Start();

        string answer = await RawGetAsync(host.Port, target);

        Assert.DoesNotContain("do not serve", answer);
        // The secret's text, "do not serve", does not contain "served", so this check cannot be
        // met by the wrong file.
        if (served) Assert.Contains("served", answer);
        else Assert.StartsWith("HTTP/1.1 403", answer);
    }

    [Theory]
    [InlineData(ContentFailure.NotFound, 404)]
    [InlineData(ContentFailure.ServerError, 500)]
    public async Task Failure_switches_override_stored_content(ContentFailure failure, int status)
    {
        using var host = new ContentHostServer().Start();
        host.PutText("/velmora/rc.json", "{}");
        host.Failure = failure;

        var response = await _client.GetAsync(new HttpGetRequest(new Uri(host.BaseAddress, "/velmora/rc.json")));

        Assert.Equal(status, response.StatusCode);
        // The same path answers again once the switch is cleared, which shows that the failure hid
        // the stored text and did not remove it.
        host.ClearFailures();
        Assert.True((await _client.GetAsync(new HttpGetRequest(new Uri(host.BaseAddress, "/velmora/rc.json")))).IsSuccess);
    }

    /// <summary>A raw request, so the path reaches the host exactly as written (HttpClient would tidy the dots away).</summary>
    private static async Task<string> RawGetAsync(int port, string target)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync("127.0.0.1", port);
        var stream = tcp.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
        // One limit of 10 s covers all the reads together. If the host keeps the connection open
        // without sending, ReadAsync throws when the limit is reached and the test fails instead
        // of hanging.
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var buffer = new byte[8192];
        var all = new MemoryStream();
        // A read of zero bytes means the host has closed the connection, which is the normal end.
        // The bound stops an endless answer after 100 reads of at most 8192 bytes, 819,200 in all.
        for (int i = 0; i < 100; i++)
        {
            int read = await stream.ReadAsync(buffer, cts.Token);
            if (read == 0) break;
            all.Write(buffer, 0, read);
        }
        return Encoding.ASCII.GetString(all.ToArray());
    }
}
