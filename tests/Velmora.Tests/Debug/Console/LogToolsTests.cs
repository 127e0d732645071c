/*
 * Tests the log tools without booting the app: the capture buffer, the composed log file, the
 * command table and the two ways of sending a log. Clocks, storage, sign-in and the HTTP endpoint
 * are replaced by fixed values or small fakes that record what reaches them, so a test can also
 * prove that nothing was sent. The sender tests write a real temporary file, because the sender is
 * given a path, and delete it in a finally block.
 */
using Velmora.Debug.Console;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Platform.Cloud;

namespace Velmora.Tests.Debug.Console;

/// <summary>The console's parts on their own: capture from threads, the file's name and masking, the command table, the upload's identity.</summary>
public sealed class LogToolsTests
{
    [Fact]
    public void Lines_from_many_threads_are_all_kept_and_the_first_error_stops_the_capture_once()
    {
        // A fixed clock makes the time stamp predictable, so the first entry can be compared as a
        // whole.
        var capture = new LogCapture(() => new DateTime(2026, 12, 27, 10, 0, 0));
        // With hearConsole false the lines come from the OnLine calls here, which the exact count
        // below depends on.
        capture.Start(hearConsole: false);
        int errors = 0;
        capture.FIRST_ERROR += _ => Interlocked.Increment(ref errors);
        Parallel.For(0, 8, t => { for (int i = 0; i < 200; i++) capture.OnLine("line " + t + "." + i, "", EngineLogKind.Log); });
        // Starting adds an entry of its own, so 8 threads with 200 lines each give 1601; a line
        // lost to a race would lower the count.
        Assert.Equal(1 + 8 * 200, capture.Entries().Count);
        Assert.Equal("[10:00:00] started", capture.Entries()[0]);
        // The exception is still recorded, with its stack on the next line, and then ends the
        // capture. The two later calls add nothing, so "broke" stays the last entry and the event
        // count stays at 1.
        capture.OnLine("broke", "at x", EngineLogKind.Exception);
        capture.OnLine("broke again", "", EngineLogKind.Error);
        capture.OnLine("after", "", EngineLogKind.Log);
        Assert.Equal(1, errors);
        Assert.False(capture.IsCapturing);
        Assert.EndsWith("Exception: broke\nat x", capture.Entries()[^1]);
        capture.Dispose();
    }

    [Fact]
    public void The_buffer_starts_over_at_its_cap()
    {
        var capture = new LogCapture(() => DateTime.UnixEpoch);
        capture.Start(hearConsole: false);
        // Ten lines more than the cap force the restart. The range leaves open how many entries
        // remain, but a buffer above the cap or an empty one fails.
        for (int i = 0; i < LogCapture.kMaxEntries + 10; i++) capture.OnLine("x" + i, "", EngineLogKind.Log);
        Assert.InRange(capture.Entries().Count, 1, LogCapture.kMaxEntries);
        capture.Dispose();
    }

    [Fact]
    public void The_file_is_named_by_its_time_and_masks_the_account_key_everywhere()
    {
        // The name runs day, month, two-digit year and then the time, each padded to two digits: 7
        // March 2026 at 9:05:01 gives 07-03-26_09-05-01.
        Assert.Equal("07-03-26_09-05-01.txt", LogFile.FileName(new DateTime(2026, 3, 7, 9, 5, 1)));
        // The key stands both in a log line and in the save text, so masking has to cover the
        // whole file. Its first four characters stay and the other eight become asterisks; the
        // null in the list of keys must be tolerated.
        var text = LogFile.Compose("Box", new DateTime(2026, 3, 7, 9, 5, 1), "1.2.0", true, new[] { "key abcdef123456 in a line" },
            1080, 1920, "slot\n{\"AuthKey\":\"abcdef123456\"}\n", new[] { "abcdef123456", null });
        Assert.DoesNotContain("abcdef123456", text);
        Assert.Contains("abcd********", text);
        Assert.StartsWith("Device: Box\n07/03/2026  09:05\nv 1.2.0 development build\n*******\n", text);
        Assert.Contains("[1080_1920]\n****touches****\n", text);
    }

    /// <summary>
    /// A name outside the table returns false and runs nothing, even one like Dispose that is a
    /// common method name.
    /// </summary>
    [Theory]
    [InlineData("Reload", true)]
    [InlineData("ClearData", false)]
    [InlineData("Dispose", false)]
    public void Only_the_table_s_commands_run(string name, bool runs)
    {
        int ran = 0;
        var commands = new ConsoleCommands(new Dictionary<string, Action> { ["Reload"] = () => ran++ });
        Assert.Equal(runs, commands.Run(name));
        Assert.Equal(runs ? 1 : 0, ran);
    }

    [Fact]
    public async Task Nothing_is_uploaded_without_a_signed_in_player()
    {
        var storage = new MemoryStorage();
        var uploader = new LogUploader(storage, new NobodyAuth());
        Assert.Equal("Upload failed: nobody is signed in", await uploader.UploadAsync("a.txt", new byte[] { 1 }));
        Assert.Empty(storage.Puts);
    }

    /// <summary>
    /// Puts succeed and leave their path behind, so an upload that got past the sign-in check would
    /// show in the list.
    /// </summary>
    private sealed class MemoryStorage : ICloudFileStorage
    {
        public List<string> Puts { get; } = new();
        public Task<byte[]?> GetBytesAsync(string path, CancellationToken cancellationToken = default) => Task.FromResult<byte[]?>(null);
        public Task<bool> PutBytesAsync(string path, byte[] bytes, CancellationToken cancellationToken = default) { Puts.Add(path); return Task.FromResult(true); }
    }

    private sealed class NobodyAuth : ICloudAuth
    {
        public CloudUser? CurrentUser => null;
        /// <summary>
        /// Handlers are dropped, since this fake's user stays null and there is no change to
        /// report.
        /// </summary>
        public event Action<CloudUser?>? StateChanged { add { } remove { } }
        /// <summary>
        /// Signing in throws, so an uploader that tried to create an account in order to upload
        /// would fail the test.
        /// </summary>
        public Task<CloudUser> SignInAnonymouslyAsync() => throw new NotSupportedException();
        public Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential) => throw new NotSupportedException();
        public void SignOut() { }
    }

    private sealed class FakeEndpoint(System.Net.HttpStatusCode status) : HttpMessageHandler
    {
        public List<(Uri Uri, byte[] Body, string? Type)> Requests { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The body is read while the request is being sent, because its content may be
            // disposed once the send is over.
            Requests.Add((request.RequestUri!, await request.Content!.ReadAsByteArrayAsync(cancellationToken), request.Content.Headers.ContentType?.MediaType));
            return new HttpResponseMessage(status);
        }
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("http://logs.example.test/upload", false)]
    [InlineData("ftp://logs.example.test/upload", false)]
    [InlineData("https://logs.example.test/upload?key=s3cr3t", true)]
    public void The_log_goes_only_to_an_https_endpoint_and_its_lines_never_show_the_address_s_key(string? endpoint, bool sends)
    {
        var file = Path.Combine(Path.GetTempPath(), "velmora-log-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(file, "Device: x");
        var lines = new List<string>();
        // Other tests log from their own threads while this one runs: the list is only touched under its lock.
        void Hear(string line, string _, EngineLogKind __) { lock (lines) lines.Add(line); }
        // Listening starts before the sender is built, so a line logged by its constructor is
        // checked as well.
        Velmora.Core.Logging.EngineConsole.Subscribe(Hear);
        try
        {
            var handler = new FakeEndpoint(System.Net.HttpStatusCode.OK);
            var sender = new ConsoleLogSender(endpoint, handler);
            Assert.Equal(sends, sender.HasEndpoint);
            sender.SetFileName("30-12-26_05-00-00.txt");
            sender.SetFilePath(file);
            string shown = sender.UploadFile().GetAwaiter().GetResult();
            if (!sends)
            {
                // A missing, empty or non-https endpoint gives the fixed message and no request;
                // the return still passes through the finally block.
                Assert.Equal(ConsoleLogSender.kNoEndpoint, shown);
                Assert.Empty(handler.Requests);
                return;
            }
            Assert.Equal("Sent 30-12-26_05-00-00", shown);
            var request = Assert.Single(handler.Requests);
            // This is the entire query: the file name under Logs with its slash escaped, and no
            // trace of the endpoint's own key. The shown message above drops the .txt, while the
            // query keeps it.
            Assert.Equal("name=Logs%2F30-12-26_05-00-00.txt", request.Uri.Query.TrimStart('?'));
            Assert.Equal("Device: x"u8.ToArray(), request.Body);
            Assert.Equal("application/octet-stream", request.Type);
            string[] heard;
            // The lines are copied under the lock, so the assertion can walk them while other
            // threads go on logging.
            lock (lines) heard = lines.ToArray();
            Assert.DoesNotContain(heard, l => l.Contains("s3cr3t", StringComparison.Ordinal));
        }
        finally
        {
            Velmora.Core.Logging.EngineConsole.Unsubscribe(Hear);
            File.Delete(file);
        }
    }

    [Fact]
    public void A_refused_send_says_so_and_the_sender_can_send_again()
    {
        var file = Path.Combine(Path.GetTempPath(), "velmora-log-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(file, "x");
        try
        {
            var sender = new ConsoleLogSender("https://logs.example.test/upload", new FakeEndpoint(System.Net.HttpStatusCode.Forbidden));
            sender.SetFileName("a.txt");
            sender.SetFilePath(file);
            var outcomes = new List<(bool, string, string)>();
            sender.UPLOAD_RESPONSE += (ok, name, shown) => outcomes.Add((ok, name, shown));
            Assert.Equal("Send failed: 403", sender.UploadFile().GetAwaiter().GetResult());
            // Only the name changes and the path set earlier is used again. The second call must
            // reach the endpoint too, so a failed send may not leave the sender busy.
            sender.SetFileName("b.txt");
            Assert.Equal("Send failed: 403", sender.UploadFile().GetAwaiter().GetResult());
            // The event fires once per send, in order, with the name set for that send and the
            // same text the call returns.
            Assert.Equal([(false, "a.txt", "Send failed: 403"), (false, "b.txt", "Send failed: 403")], outcomes);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
