using Velmora.Core;

namespace Velmora.Popups.Accounts;

/// <summary>The texts of a yes/no question, already localized.</summary>
public sealed class ConfirmationPopupModel : Observable
{
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string YesButtonText { get; set; } = "";
    public string NoButtonText { get; set; } = "";
}
