/*
 * Answers a fetch with one GET to a fixed address, passing the caller's timeout along, and parses
 * the body of a successful response into keys and values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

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
        // Null stands for an unsuccessful response and for a body that is not a JSON object, so
        // the result alone does not tell them apart.
        return response.IsSuccess ? IRemoteConfigSource.ParseDocument(response.Text) : null;
    }
}
