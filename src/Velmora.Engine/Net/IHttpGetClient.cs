namespace Velmora.Engine.Net;

/// <summary>HTTP GET and HEAD with headers, time-outs and cancellation; the only way the game reaches the network.</summary>
public interface IHttpGetClient
{
    Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default);

    /// <summary>The same request without a body: status and headers only (an existence test).</summary>
    Task<HttpGetResponse> HeadAsync(HttpGetRequest request, CancellationToken cancellationToken = default);
}
