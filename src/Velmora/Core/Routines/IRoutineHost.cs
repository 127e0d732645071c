namespace Velmora.Core.Routines;

/// <summary>Something routines can run on; they stop when it stops being alive.</summary>
public interface IRoutineHost
{
    bool IsRoutineHostAlive { get; }
}
