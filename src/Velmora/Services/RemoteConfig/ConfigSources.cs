using Velmora.Engine.Net;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// Where versioned configurations come from and go to: the HTTP client and the two hosts (content
/// host first, backup storage second), the folder of the built-in copies and the data folder of the cache.
/// </summary>
public sealed record ConfigSources(IHttpGetClient? Http, ServiceAddresses Addresses, string StreamingAssetsFolder, string DataFolder);
