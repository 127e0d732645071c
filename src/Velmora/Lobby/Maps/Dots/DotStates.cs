namespace Velmora.Lobby.Maps.Dots;

/// <summary>The looks of a level dot.</summary>
public enum DotStates
{
    Active = 0,
    Current = 1,
    Disabled = 2,
    Special = 3,
    Completed = 4,
}
