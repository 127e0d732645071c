/*
 * Answers one HTTP request on an accepted connection, then closes it. ServeGuardedAsync runs
 * ServeAsync for each client and absorbs the I/O, socket and cancellation exceptions that escape
 * it. ServeAsync reads the header, checks the request line, logs method and path, and lets Resolve
 * choose between a set failure, an in-memory entry and a file. Connections run concurrently and
 * share those logs, entries and failures, which is why they are concurrent collections.
 */
using System.Net.Sockets;
using System.Text;

namespace Velmora.ContentHost;

/// <summary>The small HTTP/1.1 side: one GET per connection, answered and closed.</summary>
public sealed partial class ContentHostServer
{
    /// <summary>
    /// Checked before each read, so the last read may carry the header up to 4095 bytes past this.
    /// </summary>
    private const int kMaxHeaderBytes = 16 * 1024;

    private async Task ServeAsync(TcpClient client, CancellationToken stop)
    {
        using (client)
        {
            var stream = client.GetStream();
            string? requestLine = await ReadRequestLineAsync(stream, stop).ConfigureAwait(false);
            // No complete header arrived, so the connection closes without an answer.
            if (requestLine == null) return;
            var parts = requestLine.Split(' ');
            if (parts.Length != 3 || !parts[2].StartsWith("HTTP/1.", StringComparison.Ordinal))
            {
                await WriteAsync(stream, 400, "Bad Request", Array.Empty<byte>(), false, stop).ConfigureAwait(false);
                return;
            }
            bool head = parts[0] == "HEAD";
            if (parts[0] != "GET" && !head)
            {
                await WriteAsync(stream, 405, "Method Not Allowed", Array.Empty<byte>(), false, stop).ConfigureAwait(false);
                return;
            }

            string path = NormalisePath(parts[1]);
            // Logged only after the checks above, so requests answered 400 or 405 stay out of both
            // logs, while those that later fail or hang are in them.
            _methods.Enqueue(parts[0]);
            _requests.Enqueue(path);
            var (status, reason, body) = Resolve(path, out bool hang);
            if (hang)
            {
                await HangAsync(stream, stop).ConfigureAwait(false);
                return;
            }
            await WriteAsync(stream, status, reason, body, head, stop, ContentType(path), Clock.GetUtcNow()).ConfigureAwait(false);
        }
    }

    private static string NormalisePath(string target)
    {
        // The query is cut before unescaping, so an escaped question mark stays in the path:
        // "/a%3Fb.json?v=2" becomes "/a?b.json".
        int q = target.IndexOfAny(new[] { '?', '#' });
        if (q >= 0) target = target[..q];
        return Uri.UnescapeDataString(target);
    }

    private static async Task<string?> ReadRequestLineAsync(NetworkStream stream, CancellationToken stop)
    {
        var buffer = new byte[4096];
        var header = new MemoryStream();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
        // One deadline covers the whole header, not each read, so a client sending slowly is still
        // dropped after ten seconds.
        deadline.CancelAfter(TimeSpan.FromSeconds(10));
        try
        {
            while (header.Length < kMaxHeaderBytes)
            {
                int read = await stream.ReadAsync(buffer, deadline.Token).ConfigureAwait(false);
                if (read == 0) return null;
                header.Write(buffer, 0, read);
                // Decodes everything received so far, because the blank line that ends the header
                // may be split across two reads.
                string text = Encoding.ASCII.GetString(header.GetBuffer(), 0, (int)header.Length);
                int end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
                if (end >= 0) return text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
            }
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        return null;
    }

    /// <summary>Holds the connection open without answering until the client leaves or the host stops.</summary>
    private static async Task HangAsync(NetworkStream stream, CancellationToken stop)
    {
        var sink = new byte[256];
        try
        {
            // Discards whatever arrives; a read of 0 means the client has closed its side.
            while (await stream.ReadAsync(sink, stop).ConfigureAwait(false) > 0) { }
        }
        catch (OperationCanceledException) { return; }
        catch (IOException) { return; }
    }

    private static async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, bool headOnly,
        CancellationToken stop, string contentType = "application/octet-stream", DateTimeOffset? date = null)
    {
        string dateLine = date is { } d ? "Date: " + d.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "\r\n" : "";
        // Content-Length counts the body even for HEAD, where the body itself is not sent.
        string header = $"HTTP/1.1 {status} {reason}\r\n{dateLine}Content-Type: {contentType}\r\nContent-Length: {body.Length}\r\n" +
                        "Connection: close\r\nCache-Control: no-store\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop).ConfigureAwait(false);
        if (!headOnly && body.Length > 0) await stream.WriteAsync(body, stop).ConfigureAwait(false);
        await stream.FlushAsync(stop).ConfigureAwait(false);
    }

    private static string ContentType(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".json" => "application/json",
        ".zip" => "application/zip",
        ".png" => "image/png",
        ".jpg" or ".jpeg" => "image/jpeg",
        ".txt" => "text/plain; charset=utf-8",
        _ => "application/octet-stream",
    };
}
