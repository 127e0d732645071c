using System.Collections;
using Velmora.Core.Routines;
using Velmora.Engine;

namespace Velmora.Core.Contracts;

/// <summary>
/// What states and services need of the running game's entry object (installed under this key):
/// the engine runtime it runs on and a host for routines that live as long as the game does.
/// </summary>
public interface IGameHost
{
    EngineRuntime Runtime { get; }

    Routine StartRoutine(IEnumerator body);
}
