namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>How one reward of a step row looks: behind its keys or the pass, ready to take, or taken.</summary>
public enum SeasonPassRewardVisualState
{
    Locked = 0,
    Unlocked = 1,
    Claimed = 2,
}
