using Velmora.Data;

namespace Velmora.UI.Windows.Args;

/// <summary>The win banner's arguments: what the level paid, handed on to the win popup that follows it.</summary>
public sealed record LevelWinBannerArgs(IReadOnlyList<Entity> Rewards) : WindowArgs(WindowPopUp.LevelWinBannerPopup);
