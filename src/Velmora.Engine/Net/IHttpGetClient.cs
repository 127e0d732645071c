namespace Velmora.Engine.Net;

/// <summary>HTTP GET with headers, time-outs and cancellation; the only way the game reaches the network.</summary>
public interface IHttpGetClient
{
    Task<HttpGetResponse> GetAsync(HttpGetRequest request, CancellationToken cancellationToken = default);
}
