using Velmora.Core;

namespace Velmora.Lobby.Huds.ChefsGold;

/// <summary>What the chef's gold button shows: the pass's time left, or the claim look with the steps ready.</summary>
public sealed class ChefsGoldHudModel : Observable
{
    public string TimerText { get; set; } = "";

    public int CompletedStepsCount { get; set; }

    public string ClaimText { get; set; } = "";

    public bool IsClaimable { get; set; }
}
