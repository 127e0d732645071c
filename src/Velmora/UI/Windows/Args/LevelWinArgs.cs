using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>The win popup's arguments: what the level paid, its coins counted up on the popup.</summary>
public sealed record LevelWinArgs(IReadOnlyList<Entity> Rewards) : WindowArgs(WindowPopUp.LevelWinPopUp);
