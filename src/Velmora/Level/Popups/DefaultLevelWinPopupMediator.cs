namespace Velmora.Level.Popups;

/// <summary>The win popup of every level: the standard win popup's behaviour over its standard view.</summary>
public sealed class DefaultLevelWinPopupMediator : LevelWinPopupMediator<LevelWinPopupView>
{
}
