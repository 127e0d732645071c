using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.Login;

/// <summary>
/// The progress-source question's arguments: the account just logged in to (its key, service and the
/// player's name there), whose saved progress may replace the one on the device. An opener that does not
/// know the name leaves it out: the account side then shows the name saved in the account's record, if any.
/// </summary>
public sealed record ChooseProgressSourceArgs(string Key, LoginAppType App, string Name) : WindowArgs(WindowPopUp.ChooseProgressSourcePopup)
{
    public ChooseProgressSourceArgs(string key, LoginAppType app) : this(key, app, "") { }
}
