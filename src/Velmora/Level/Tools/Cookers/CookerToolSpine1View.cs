using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Engine.UI;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Pans with animated food that never burns, serving onto the plates of
/// <see cref="SpotKitchen"/>; each pan's timer is a plain object with a fill image.
/// </summary>
public class CookerToolSpine1View : PanCookerViewBase
{
    [SerializeField] private KitchenType _spotKitchen;

    /// <summary>The timer object above each pan, shown while its food is raw.</summary>
    public SceneObject[] CookerTimers { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The fill image of each pan's timer.</summary>
    public Image[] CookerTimerFillAmounts { get; set; } = Array.Empty<Image>();

    public Ingredient LinkedIngredient { get; set; }

    public KitchenType SpotKitchen { get => _spotKitchen; set => _spotKitchen = value; }

    public override SceneObject? TimerObject(int pan) => pan >= 0 && pan < CookerTimers.Length ? CookerTimers[pan] : null;
}
