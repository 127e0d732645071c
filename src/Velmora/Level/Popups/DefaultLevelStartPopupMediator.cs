namespace Velmora.Level.Popups;

/// <summary>The level start popup the lobby opens before a level.</summary>
public sealed class DefaultLevelStartPopupMediator : LevelStartPopupMediator
{
}
