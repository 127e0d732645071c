namespace Velmora.UI.Windows.Args;

/// <summary>The no-ads offer's arguments: whether it stands in front of an interstitial the player is about to see.</summary>
public sealed record NoAdsDealArgs(bool BeforeInterstitial = false) : WindowArgs(WindowPopUp.NoAdsDealPopup);
