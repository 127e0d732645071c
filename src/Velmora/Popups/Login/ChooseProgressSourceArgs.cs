using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.Login;

/// <summary>
/// The progress-source question's arguments: the account just logged in to (its key, service and the
/// player's name there), whose saved progress may replace the one on the device.
/// </summary>
public sealed record ChooseProgressSourceArgs(string Key, LoginAppType App, string Name) : WindowArgs(WindowPopUp.ChooseProgressSourcePopup);
