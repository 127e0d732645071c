using System.Collections.Concurrent;
using Velmora.Engine.Net;

namespace Velmora.Tests.Harness;

/// <summary>
/// An HTTP client that answers from a table of addresses; everything else gets "no answer".
/// Records every address asked, in order.
/// </summary>
public sealed class ScriptedHttpClient : IHttpGetClient
{
    private readonly ConcurrentDictionary<string, Func<HttpGetResponse>> _answers = new();

    public ConcurrentQueue<string> Asked { get; } = new();

    public ScriptedHttpClient Answer(string address, Func<HttpGetResponse> answer)
    {
        _answers[address] = answer;
        return this;
    }

    /// <summary>A 200 answer with the given headers and an empty body.</summary>
    public static HttpGetResponse Ok(params (string Name, string Value)[] headers) =>
        new(200, Array.Empty<byte>(), headers.ToDictionary(h => h.Name, h => h.Value, StringComparer.OrdinalIgnoreCase), null);

    public Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default)
    {
        string address = request.Address.ToString();
        Asked.Enqueue(address);
        return Task.FromResult(_answers.TryGetValue(address, out var answer) ? answer() : HttpGetResponse.Failure("No route to " + address));
    }

    /// <summary>The table's answer without its body.</summary>
    public async Task<HttpGetResponse> HeadAsync(HttpGetRequest request, CancellationToken cancellationToken = default) =>
        await GetAsync(request, cancellationToken) with { Body = Array.Empty<byte>() };
}
