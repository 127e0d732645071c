using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Level.Hub;

namespace Velmora.Level.Boosters;

/// <summary>Shows the cook-end sparkle at a cooker each time food goes in, once any instant cook is on.</summary>
public sealed class AdditionalEffectsModule : Module<AdditionalEffectsModuleView>
{
    [Inject] private GameManager _gameManager = null!;

    private bool _isInstantCook;

    public AdditionalEffectsModule(AdditionalEffectsModuleView view) : base(view)
    {
    }

    /// <summary>Shows the sparkle at a world position; set by the effects.</summary>
    public Action<Vector3>? ShowCookEndEffect { get; set; }

    public override void Initialize() => _gameManager.BOOSTER_SELECTED += OnBoosterSelected;

    private void OnBoosterSelected(BoosterType type)
    {
        if (type is BoosterType.InstantCook or BoosterType.TemporaryInstantCook or BoosterType.LimitedInstantCook) _isInstantCook = true;
    }

    /// <summary>The cooker tools' notice that food went into a cooker or a machine started.</summary>
    public void OnInstantCookEffect(KitchenType kitchen, int index)
    {
        if (!_isInstantCook) return;
        var position = GetPositionInstantCook(kitchen, index);
        if (position != Vector3.Zero) ShowCookEndEffect?.Invoke(position);
    }

    public Vector3 GetPositionInstantCook(KitchenType kitchen, int index)
    {
        var places = kitchen switch
        {
            KitchenType.Kitchen1 => _view.InstantCookPlacesKitchen1,
            KitchenType.Kitchen2 => _view.InstantCookPlacesKitchen2,
            KitchenType.Kitchen4 => _view.InstantCookPlacesKitchen4,
            KitchenType.Kitchen5 => _view.InstantCookPlacesKitchen5,
            _ => _view.InstantCookPlacesKitchen3,
        };
        return places.Count > 0 && index >= 0 && index < places.Count ? places[index].Position : Vector3.Zero;
    }

    public override void Dispose() => _gameManager.BOOSTER_SELECTED -= OnBoosterSelected;
}
