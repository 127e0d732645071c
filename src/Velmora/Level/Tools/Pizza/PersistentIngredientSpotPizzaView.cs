using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Pizza;

/// <summary>Pizza plates that always keep a base and send their pizzas to the ovens of another kitchen.</summary>
public class PersistentIngredientSpotPizzaView : SpotPizzaView
{
    [SerializeField] private KitchenType _cookerKitchen;

    /// <summary>The kept base drawn on plate i.</summary>
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();
    public Ingredient PreservedIngridient { get; set; }
    public ItemUpgradeType PreservedToolType { get; set; }

    public KitchenType CookerKitchen { get => _cookerKitchen; set => _cookerKitchen = value; }
}
