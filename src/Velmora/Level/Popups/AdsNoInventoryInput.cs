namespace Velmora.Level.Popups;

/// <summary>The no-video popup's buttons.</summary>
public enum AdsNoInventoryInput
{
    TryAgainInput = 0,
    CloseInput = 1,
}
