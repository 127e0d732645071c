using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// A deal's window in the visit's queue. Buying the deal shows its rewards in the collect popup, and
/// that popup closing must not drop the windows queued behind the deal.
/// </summary>
public sealed class OpenDealsWindowInSequenceAction : OpenWindowInSequenceAction
{
    public OpenDealsWindowInSequenceAction(WindowPopUp windowPopUp) : base(windowPopUp)
    {
    }

    protected override bool SkipsOnRewardsCollect => false;
}
