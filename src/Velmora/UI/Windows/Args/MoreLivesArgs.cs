namespace Velmora.UI.Windows.Args;

/// <summary>
/// The more-lives popup's arguments: the level whose start popup its start button opens; the
/// player's current level when left out.
/// </summary>
public sealed record MoreLivesArgs(int? LevelIndex = null) : WindowArgs(WindowPopUp.MoreLives);
