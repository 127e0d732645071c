using System.Collections;
using Velmora.Core.Injection;
using Velmora.Core.States;

namespace Velmora.Boot.States;

/// <summary>Tears the composition down and builds it again; the reload runs inside the switch here.</summary>
public sealed class GameReloadState : GameState
{
    [Inject] private GameStartBehaviour _gameStartBehaviour = null!;

    public override void Initialize()
    {
        _gameStartBehaviour.StopAllRoutines();
        _gameStartBehaviour.StartRoutine(ReloadRoutine());
    }

    public override void Dispose() => _gameStartBehaviour.StopAllRoutines();

    private IEnumerator ReloadRoutine()
    {
        _gameStartBehaviour.Reload();
        yield break;
    }
}
