using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Starts when a pan's food is first ready or burnt: valued "BurnProofer" in a level started with the
/// burn proofer, and empty otherwise, so a script with an empty value speaks to levels played without it.
/// </summary>
public sealed class ShowSelectBoosterBurnProoferTrigger : CustomRestaurantTrigger, IObserver
{
    protected override void Attach(GameManager hub)
    {
        hub.START_BAR_ENDED -= OnStartBarEnded;
        hub.START_BAR_ENDED += OnStartBarEnded;
    }

    protected override void Detach(GameManager hub)
    {
        hub.START_BAR_ENDED -= OnStartBarEnded;
        LevelCookers.Forget(hub, this);
    }

    private void OnStartBarEnded()
    {
        if (_hub != null) LevelCookers.Observe(_hub, this);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_hub == null || observable is not CookerModel cooker || cooker.Ingredient == Ingredient.None) return;
        if (cooker.Duration > cooker.BurntDuration) return;
        bool used = (_hub.Model.UsedBoosters & BoosterType.BurnProofer) == BoosterType.BurnProofer;
        TryStart(used ? nameof(BoosterType.BurnProofer) : "");
    }
}
