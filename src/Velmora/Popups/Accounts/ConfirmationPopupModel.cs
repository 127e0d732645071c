using Velmora.Content.Localization;
using Velmora.Core;

namespace Velmora.Popups.Accounts;

/// <summary>The texts of a yes/no question, already localized.</summary>
public sealed class ConfirmationPopupModel : Observable
{
    public const string kLocalizationYes = "yes";
    public const string kLocalizationNo = "no";

    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string YesButtonText { get; set; } = "";
    public string NoButtonText { get; set; } = "";

    /// <summary>A question with the given title and message and the plain yes and no answers.</summary>
    public static ConfirmationPopupModel Localized(LocalizationManager localization, string titleKey, string messageKey) => new()
    {
        Title = localization.Get(titleKey),
        Message = localization.Get(messageKey),
        YesButtonText = localization.Get(kLocalizationYes),
        NoButtonText = localization.Get(kLocalizationNo),
    };
}
