using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Level.Hub;
using Velmora.Level.Play;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Base of the triggers that follow a level: on every state change they let go of the last level and,
/// on entering the play state, attach to the new level's event hub.
/// </summary>
public abstract class CustomRestaurantTrigger : TutorialTrigger
{
    [Inject] protected GameStateManager _gameStateManager = null!;

    protected GameManager? _hub;

    protected override void Initialize()
    {
        _gameStateManager.CHANGE_STATE += OnChangeState;
        // A trigger made while a level already runs follows that level at once.
        if (_gameStateManager.Current is GamePlayState) OnChangeState(_gameStateManager.Current);
    }

    private void OnChangeState(GameState state)
    {
        if (_hub != null) Detach(_hub);
        _hub = null;
        if (state is not GamePlayState) return;
        _hub = TutorialLevel.Hub(_gameStateManager);
        if (_hub != null) Attach(_hub);
    }

    protected abstract void Attach(GameManager hub);

    protected virtual void Detach(GameManager hub) { }

    public override void Dispose()
    {
        _gameStateManager.CHANGE_STATE -= OnChangeState;
        if (_hub != null) Detach(_hub);
        _hub = null;
    }
}
