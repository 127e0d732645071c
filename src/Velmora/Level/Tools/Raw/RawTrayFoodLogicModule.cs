using Velmora.Core.Audio;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>Lays raw food on the first empty tray slot of its kitchen, with its own tap sound.</summary>
public class RawTrayFoodLogicModule : RawTrayFoodSourceBase<RawTrayFoodLogicView>
{
    public RawTrayFoodLogicModule(Kitchen kitchen, RawTrayFoodLogicView view) : base(kitchen, view)
    {
    }

    protected override SoundType ClickSound => _view.ClickSoundType;

    // Any empty slot counts as food taken, even one the first-slot rule then refuses.
    protected override void OnTapped()
    {
        if (!HasEmptySlot()) return;
        _gameManager.FireAddRawIngredient();
        FillFirstEmptySlot();
    }
}
