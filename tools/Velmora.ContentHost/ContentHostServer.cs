using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmora.Engine.Platform;

namespace Velmora.ContentHost;

/// <summary>
/// The local content host: serves the remote-configuration document, configuration archives,
/// bundles and images from a folder and from in-memory entries, on 127.0.0.1 only. Two
/// instances stand for the primary and the backup host. Paths that climb out of the folder, and
/// symbolic links that lead out of it, are refused.
/// </summary>
public sealed partial class ContentHostServer : IDisposable
{
    private readonly ConcurrentDictionary<string, byte[]> _entries = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, ContentFailure> _failures = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly ConcurrentQueue<string> _methods = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly List<Task> _connections = new();
    private TcpListener? _listener;
    private Task? _acceptLoop;

    /// <param name="folder">Root of the files to serve; null serves in-memory entries only.</param>
    /// <param name="port">0 lets the system pick a free port.</param>
    public ContentHostServer(string? folder = null, int port = 0)
    {
        Folder = folder == null ? null : Path.GetFullPath(folder);
        Port = port;
    }

    public string? Folder { get; }

    public int Port { get; private set; }

    /// <summary>"http://127.0.0.1:{port}" once started.</summary>
    public Uri BaseAddress => new($"http://127.0.0.1:{Port}");

    /// <summary>Every requested path in arrival order.</summary>
    public IReadOnlyList<string> Requests => _requests.ToArray();

    /// <summary>The method of every request ("GET", "HEAD") in arrival order.</summary>
    public IReadOnlyList<string> Methods => _methods.ToArray();

    /// <summary>Clock of the Date header (tests set a manual one).</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Failure for every path, unless a path has its own.</summary>
    public ContentFailure Failure { get; set; }

    public ContentHostServer Start()
    {
        if (_listener != null) return this;
        _listener = new TcpListener(IPAddress.Loopback, Port);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _acceptLoop = AcceptLoopAsync(_listener, _stop.Token);
        return this;
    }

    public void Put(string path, byte[] bytes) => _entries[Canonical(path)] = bytes;

    public void PutText(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public bool Remove(string path) => _entries.TryRemove(Canonical(path), out _);

    public void SetFailure(string path, ContentFailure failure) => _failures[Canonical(path)] = failure;

    public void ClearFailures()
    {
        _failures.Clear();
        Failure = ContentFailure.None;
    }

    private static string Canonical(string path) => "/" + path.TrimStart('/');

    private (int status, string reason, byte[] body) Resolve(string path, out bool hang)
    {
        hang = false;
        var failure = _failures.TryGetValue(path, out var own) ? own : Failure;
        switch (failure)
        {
            case ContentFailure.NotFound: return (404, "Not Found", Array.Empty<byte>());
            case ContentFailure.ServerError: return (500, "Internal Server Error", Array.Empty<byte>());
            case ContentFailure.Hang: hang = true; return (0, "", Array.Empty<byte>());
            case ContentFailure.BrokenArchive: return (200, "OK", ContentArchives.Broken());
            case ContentFailure.EmptyBody: return (200, "OK", Array.Empty<byte>());
        }

        if (_entries.TryGetValue(path, out var bytes)) return (200, "OK", bytes);
        if (Folder != null)
        {
            string? file = PlatformFiles.ResolveUnder(Folder, path);
            if (file == null) return (403, "Forbidden", Array.Empty<byte>());
            // A link inside the folder may lead anywhere; only what really lives in the folder is served.
            if ((File.Exists(file) || Directory.Exists(file)) && !LeadsInside(file)) return (403, "Forbidden", Array.Empty<byte>());
            if (File.Exists(file)) return (200, "OK", File.ReadAllBytes(file));
        }
        return (404, "Not Found", Array.Empty<byte>());
    }

    private bool LeadsInside(string file)
    {
        try
        {
            return RealPath.IsInside(Folder!, file);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private async Task AcceptLoopAsync(TcpListener listener, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop).ConfigureAwait(false);
            }
            catch (OperationCanceledException) { return; }
            catch (ObjectDisposedException) { return; }
            catch (SocketException) { return; }
            var task = Task.Run(() => ServeGuardedAsync(client, stop), CancellationToken.None);
            lock (_connections)
            {
                _connections.RemoveAll(t => t.IsCompleted);
                _connections.Add(task);
            }
        }
    }

    private async Task ServeGuardedAsync(TcpClient client, CancellationToken stop)
    {
        try
        {
            await ServeAsync(client, stop).ConfigureAwait(false);
        }
        catch (IOException) { /* the client went away mid-answer; nothing to tell it */ }
        catch (SocketException) { /* same */ }
        catch (OperationCanceledException) { /* host stopping */ }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener?.Stop();
        Task[] pending;
        lock (_connections) pending = _connections.ToArray();
        Task.WaitAll(pending.Append(_acceptLoop ?? Task.CompletedTask).ToArray(), TimeSpan.FromSeconds(5));
        _stop.Dispose();
    }
}
