using Velmora.Core;

namespace Velmora.Popups.Boosters;

/// <summary>How long a timed booster lasts, in seconds, for its duration label.</summary>
public sealed class SelectTemporaryBoosterModel : Observable
{
    public float Duration { get; set; }
}
