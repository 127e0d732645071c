namespace Velmora.Effects.Goals;

/// <summary>How a goal icon moves: straight along its path, or with its show-off animation first.</summary>
public enum MoveType
{
    Default = 0,
    WithAnimation = 1,
}
