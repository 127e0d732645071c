/*
 * Watches the cookers that three kitchens hold when Initialize runs, and ends the level when one
 * of them reports burnt food. Each cooker is remembered as it is observed, so that Dispose can
 * take back the same registrations.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Goals;

/// <summary>Fails the level the moment food burns on a cooker of the first three kitchens.</summary>
public sealed class DontBurnSecondaryGoal : Module, IObserver
{
    private static readonly KitchenType[] kWatched = { KitchenType.Kitchen1, KitchenType.Kitchen2, KitchenType.Kitchen3 };

    [Inject] private GameManager _gameManager = null!;

    private readonly List<BaseCookerModel> _cookers = new();

    public override void Initialize()
    {
        foreach (var k in kWatched)
        {
            var cookers = _gameManager.GetKitchen(k).Cookers;
            if (cookers == null) continue;
            foreach (var c in cookers)
            {
                _cookers.Add(c);
                c.AddObserver(this);
            }
        }
    }

    public void OnObjectChanged(Observable observable)
    {
        // Burnt means a Duration below zero with something on the cooker; exactly 0 does not count
        // yet.
        if (observable is not BaseCookerModel cooker || cooker.Duration >= 0f || cooker.IsEmpty()) return;
        _gameManager.FireGameEnd(GameEndReason.FailSecondGoal);
        // Stops watching at once, so a second burning cooker cannot end the level again. A later
        // Dispose finds an empty list and does nothing.
        Dispose();
    }

    public override void Dispose()
    {
        foreach (var c in _cookers) c.RemoveObserver(this);
        _cookers.Clear();
    }
}
