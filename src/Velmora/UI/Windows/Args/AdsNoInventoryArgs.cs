namespace Velmora.UI.Windows.Args;

/// <summary>
/// The no-video popup's arguments: the ad placement that found nothing to show, tried again from the
/// popup; without one the popup only explains.
/// </summary>
public sealed record AdsNoInventoryArgs(string? Placement = null) : WindowArgs(WindowPopUp.AdsNoInventory);
