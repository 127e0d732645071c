namespace Velmora.UI.Windows.Args;

/// <summary>The restart popup's arguments: the level being played, to replay.</summary>
public sealed record LevelRestartArgs(int LevelIndex) : WindowArgs(WindowPopUp.LevelRestartPopUp);
