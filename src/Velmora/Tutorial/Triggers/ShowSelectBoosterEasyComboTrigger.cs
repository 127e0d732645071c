using Velmora.Data;
using Velmora.Level.Hub;

namespace Velmora.Tutorial.Triggers;

/// <summary>Starts at a served dish: valued "EasyCombo" in a level started with easy combo, empty otherwise.</summary>
public sealed class ShowSelectBoosterEasyComboTrigger : CustomRestaurantTrigger
{
    protected override void Attach(GameManager hub)
    {
        hub.DISH_COMPLETE -= OnDishComplete;
        hub.DISH_COMPLETE += OnDishComplete;
    }

    protected override void Detach(GameManager hub) => hub.DISH_COMPLETE -= OnDishComplete;

    private void OnDishComplete(int orderIndex, int dishIndex)
    {
        if (_hub == null) return;
        bool used = (_hub.Model.UsedBoosters & BoosterType.EasyCombo) == BoosterType.EasyCombo;
        TryStart(used ? nameof(BoosterType.EasyCombo) : "");
    }
}
