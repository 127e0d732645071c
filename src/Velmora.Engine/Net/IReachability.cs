namespace Velmora.Engine.Net;

/// <summary>Internet reachability: a cheap query plus an explicit probe.</summary>
public interface IReachability
{
    NetworkReachability Status { get; }

    bool IsReachable => Status != NetworkReachability.NotReachable;

    /// <summary>Setting that makes the game behave as offline whatever the network says.</summary>
    bool ForceOffline { get; set; }

    /// <summary>Asks the probe address; updates <see cref="Status"/> and returns it.</summary>
    Task<NetworkReachability> ProbeAsync(CancellationToken cancellationToken = default);
}
