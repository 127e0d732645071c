namespace Velmora.Popups.Info;

/// <summary>What an explanation card writes: its title, one caption per hint block from the top down, and the tap line.</summary>
public sealed class InfoPopupModel
{
    public string TitleText { get; init; } = "";
    public IReadOnlyList<string> Hints { get; init; } = [];
    public string LocalizationTapToContinue { get; init; } = "";
}
