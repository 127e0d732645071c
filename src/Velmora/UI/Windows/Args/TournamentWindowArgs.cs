namespace Velmora.UI.Windows.Args;

/// <summary>How the tournament window opens: from the lobby it carries the navigation bar and closes back to the lobby.</summary>
public sealed record TournamentWindowArgs(bool IsFromLobby = true) : WindowArgs(WindowPopUp.TournamentWindow);
