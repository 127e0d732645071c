using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>The new-customer reward's arguments: the rewards, of which the customer is shown.</summary>
public sealed record CustomerRewardArgs(IReadOnlyList<Entity> Rewards) : WindowArgs(WindowPopUp.CustomerRewardCollectPopup);
