using System.Net.NetworkInformation;

namespace Velmora.Engine.Net;

/// <summary>
/// Reachability on a desktop: an operating interface is the cheap answer; a probe GET of a
/// configured address (the local content host in tests) is the real one and wins once made.
/// </summary>
public sealed class Reachability : IReachability
{
    private readonly IHttpGetClient _client;
    private readonly Uri? _probe;
    private readonly Func<bool> _interfaceUp;
    private bool? _lastProbe;

    public Reachability(IHttpGetClient client, Uri? probe, Func<bool>? interfaceUp = null)
    {
        _client = client;
        _probe = probe;
        _interfaceUp = interfaceUp ?? NetworkInterface.GetIsNetworkAvailable;
    }

    public bool ForceOffline { get; set; }

    public TimeSpan ProbeTimeout { get; set; } = TimeSpan.FromSeconds(5);

    public NetworkReachability Status
    {
        get
        {
            if (ForceOffline) return NetworkReachability.NotReachable;
            bool up = _lastProbe ?? _interfaceUp();
            return up ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        }
    }

    public async Task<NetworkReachability> ProbeAsync(CancellationToken cancellationToken = default)
    {
        if (ForceOffline) return NetworkReachability.NotReachable;
        if (_probe == null) return Status;
        var response = await _client.GetAsync(new HttpGetRequest(_probe) { Timeout = ProbeTimeout }, cancellationToken)
            .ConfigureAwait(false);
        // Any answer from the host, even an error status, proves the network carries traffic.
        _lastProbe = response.StatusCode != 0;
        return Status;
    }
}
