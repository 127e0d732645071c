using Velmora.Core;

namespace Velmora.Popups.Bank;

/// <summary>The fame bucks bank's own texts: its title and the coming-soon panel's caption.</summary>
public sealed class FameBucksPopupModel : Observable
{
    public string LocalizationTitle { get; set; } = "";

    public string LocalizationComingSoon { get; set; } = "";
}
