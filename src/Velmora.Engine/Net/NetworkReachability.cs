namespace Velmora.Engine.Net;

/// <summary>The device's answer to "can the internet be reached", in the words of mobile engines.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}
