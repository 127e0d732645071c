namespace Velmora.Core.States;

/// <summary>The state that starts the game up; features prepare their start-up tables when it is entered.</summary>
public interface IInitializeState
{
}
