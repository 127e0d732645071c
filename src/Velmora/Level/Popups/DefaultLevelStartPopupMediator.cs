using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>The level start popup the lobby opens before a level; opened without a level, it offers the player's current one.</summary>
public sealed class DefaultLevelStartPopupMediator : LevelStartPopupMediator, IOpensWithDefaults<LevelStartArgs>
{
    public LevelStartArgs Defaults => new();

    public void Initialize(LevelStartArgs args) => Begin(args.LevelIndex);
}
