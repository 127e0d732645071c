using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>The season pass reward popup's arguments: the rewards to show and how to present them.</summary>
public sealed record SeasonPassRewardPopupArgs(IReadOnlyList<Entity> Rewards, SeasonPassRewardPopupPresentation Presentation)
    : WindowArgs(WindowPopUp.SeasonPassRewardPopup);
