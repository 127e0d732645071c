namespace Velmora.UI.Windows.Args;

/// <summary>The level start popup's arguments: the level to start, the player's current one when left out.</summary>
public sealed record LevelStartArgs(int? LevelIndex = null) : WindowArgs(WindowPopUp.LevelStartPopup);
