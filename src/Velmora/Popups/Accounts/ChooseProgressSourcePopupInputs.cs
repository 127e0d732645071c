namespace Velmora.Popups.Accounts;

/// <summary>The progress choice's buttons.</summary>
public enum ChooseProgressSourcePopupInputs
{
    Server = 0,
    Device = 1,
    Back = 2,
}
