using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// The progress-source confirmation's arguments: which side was picked, the account key, the record to
/// keep (none for an account without one: a new record is made) and the service signed in with.
/// </summary>
public sealed record ConfirmProgressSourceArgs(bool IsServer, string Key, DataManager.User? User, LoginAppType App)
    : WindowArgs(WindowPopUp.ConfirmProgressSourcePopup);
