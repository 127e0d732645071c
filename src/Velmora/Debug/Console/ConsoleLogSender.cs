using System.Net.Http.Headers;
using Velmora.Core;

namespace Velmora.Debug.Console;

/// <summary>
/// Sends one saved log to the configured log endpoint: an HTTPS POST of the file's bytes under the
/// name "Logs/" + file name. Only an https address is used; certificates are checked the ordinary
/// way. The log lines name the host only, never the address's path or query, which may carry a key.
/// A second send while one runs does nothing.
/// </summary>
public sealed class ConsoleLogSender
{
    public static readonly TimeSpan kTimeout = TimeSpan.FromSeconds(30);
    public const string kNoEndpoint = "Send log: no endpoint configured";

    private readonly Uri? _endpoint;
    private readonly HttpMessageHandler? _handler;
    private string _fileName = "";
    private string _fullFilePath = "";
    private bool _canSend = true;

    /// <param name="endpoint">The configured address; anything but an absolute https address counts as none.</param>
    /// <param name="handler">The HTTP stack (a stand-in in tests); the ordinary one when not given.</param>
    public ConsoleLogSender(string? endpoint, HttpMessageHandler? handler = null)
    {
        _endpoint = Uri.TryCreate(endpoint, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri : null;
        _handler = handler;
    }

    /// <summary>Whether an https endpoint is configured.</summary>
    public bool HasEndpoint => _endpoint != null;

    /// <summary>Raised when a send ends: success, the file's name and what the console's row shows.</summary>
    public event Action<bool, string, string>? UPLOAD_RESPONSE;

    public void SetFileName(string name) { if (_canSend) _fileName = name; }

    public void SetFilePath(string path) { if (_canSend) _fullFilePath = path; }

    /// <summary>Sends the file; the returned task ends with the row's text.</summary>
    public async Task<string> UploadFile()
    {
        if (_endpoint == null) return Report(false, kNoEndpoint);
        if (!_canSend) return "Send log: busy";
        _canSend = false;
        try
        {
            // Read on a worker; a log removed in the meantime is a failed send, not a crash of the console.
            if (await Velmora.Core.Util.AsyncFileIOHelper.ReadAllBytesAsync(_fullFilePath) is not { } bytes)
                return OnUploadDataCompleted(false, "no log file");
            using var client = _handler != null ? new HttpClient(_handler, false) : new HttpClient();
            client.Timeout = kTimeout;
            var target = new UriBuilder(_endpoint) { Query = "name=" + Uri.EscapeDataString("Logs/" + _fileName) }.Uri;
            using var body = new ByteArrayContent(bytes);
            body.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
            using var response = await client.PostAsync(target, body);
            return OnUploadDataCompleted(response.IsSuccessStatusCode, ((int)response.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or UnauthorizedAccessException)
        {
            return OnUploadDataCompleted(false, e is TaskCanceledException ? "timed out" : e.GetType().Name);
        }
    }

    private string OnUploadDataCompleted(bool success, string detail)
    {
        _canSend = true;
        string shown = success ? "Sent " + Path.GetFileNameWithoutExtension(_fileName) : "Send failed: " + detail;
        Log.Info(Channel.Debug, (success ? "Log sent to " : "Log not sent to ") + _endpoint!.Host + ": " + detail);
        return Report(success, shown);
    }

    private string Report(bool success, string shown)
    {
        UPLOAD_RESPONSE?.Invoke(success, _fileName, shown);
        return shown;
    }
}
