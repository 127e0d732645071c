/*
 * Ends the level as failed on the first ITEM_RECYCLE event, whatever the item is.
 */
using Velmora.Core.Injection;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Fails the level on the first item thrown away, the trash booster's included.</summary>
public sealed class DontThrowAwaySecondaryGoal : Module
{
    [Inject] private GameManager _gameManager = null!;

    public override void Initialize() => _gameManager.ITEM_RECYCLE += OnItemRecycle;

    private void OnItemRecycle(SceneObject item)
    {
        // Must come before the game's end is fired, so that items recycled from then on cannot
        // fire it again; removing the handler once more in Dispose has no effect.
        _gameManager.ITEM_RECYCLE -= OnItemRecycle;
        _gameManager.FireGameEnd(GameEndReason.FailSecondGoal);
    }

    public override void Dispose() => _gameManager.ITEM_RECYCLE -= OnItemRecycle;
}
