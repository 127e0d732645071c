using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>Where fetched remote values come from: a document of key to value.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The document's values, or null when it could not be had.</summary>
    Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken);

    /// <summary>Reads a JSON object; text values stay as they are, others become their JSON text.</summary>
    static IReadOnlyDictionary<string, string>? ParseDocument(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is not JsonObject root) return null;
            var result = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in root)
                result[key] = value is JsonValue v && v.TryGetValue<string>(out var s) ? s : value?.ToJsonString() ?? "";
            return result;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The remote document served over HTTP (the local content host in development).</summary>
public sealed class HttpRemoteConfigSource : IRemoteConfigSource
{
    private readonly IHttpGetClient _client;
    private readonly Uri _address;

    public HttpRemoteConfigSource(IHttpGetClient client, Uri address)
    {
        _client = client;
        _address = address;
    }

    public async Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken)
    {
        var response = await _client.GetAsync(new HttpGetRequest(_address) { Timeout = timeout }, cancellationToken)
            .ConfigureAwait(false);
        return response.IsSuccess ? IRemoteConfigSource.ParseDocument(response.Text) : null;
    }
}

/// <summary>The remote document kept in a settings file.</summary>
public sealed class FileRemoteConfigSource : IRemoteConfigSource
{
    private readonly string _path;

    public FileRemoteConfigSource(string path)
    {
        _path = path;
    }

    public async Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken)
    {
        if (!File.Exists(_path)) return null;
        return IRemoteConfigSource.ParseDocument(await File.ReadAllTextAsync(_path, cancellationToken).ConfigureAwait(false));
    }
}
