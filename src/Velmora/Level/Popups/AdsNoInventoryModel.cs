namespace Velmora.Level.Popups;

/// <summary>What the no-video popup says, and whether it offers only the way back (no placement to ask again for).</summary>
public sealed class AdsNoInventoryModel
{
    public string LocalizationTitle { get; init; } = "";
    public string LocalizationTryAgain { get; init; } = "";
    public string LocalizationTopDescription { get; init; } = "";
    public string LocalizationBottomDescription { get; init; } = "";
    public string LocalizationClose { get; init; } = "";
    public bool WithCloseButton { get; init; }
}
