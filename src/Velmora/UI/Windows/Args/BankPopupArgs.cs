using Velmora.UI.Tabs;

namespace Velmora.UI.Windows.Args;

/// <summary>
/// How the bank opens: from the lobby it carries the navigation bar and closes back to the lobby,
/// from anywhere else it shows its own back panel. A tab, when given, is shown first.
/// </summary>
public sealed record BankPopupArgs(bool IsFromLobby = true, BankTab? Tab = null) : WindowArgs(WindowPopUp.BankPopUp);
