namespace Velmora.Popups.Accounts;

/// <summary>The answers of a yes/no question.</summary>
public enum ConfirmationPopupInput
{
    Yes = 0,
    No = 1,
}
