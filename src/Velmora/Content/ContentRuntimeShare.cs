using Velmora.Content.Downloads;
using Velmora.Engine;
using Velmora.Engine.Net;

namespace Velmora.Content;

/// <summary>
/// What the content services of one runtime share: one HTTP client and the downloads in flight.
/// Kept on the runtime, so every service that reads its sources from the runtime meets the same ones.
/// </summary>
public sealed class ContentRuntimeShare : IEngineSystem
{
    private HttpGetClient? _http;

    public DownloadsInFlight Downloads { get; } = new();

    public HttpGetClient Http => _http ??= new HttpGetClient();

    public static ContentRuntimeShare For(EngineRuntime runtime) =>
        runtime.GetOrAddSystem(() => new ContentRuntimeShare());
}
